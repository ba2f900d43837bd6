namespace Vantorel.Game.Foundation.Constants;

/// <summary>Which ball of the two-ball mode.</summary>
public enum PlayerType
{
    Red = 0,
    Blue = 1,
}
