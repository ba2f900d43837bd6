namespace Vantorel.Game.Foundation.Constants;

/// <summary>How a level or a world is played. The names are stored in saved progress.</summary>
public enum PlayMode
{
    Normal = 0,
    Survival = 1,
    Ramadan = 2,
    RedBlue = 3,
    StickFight = 4,
}
