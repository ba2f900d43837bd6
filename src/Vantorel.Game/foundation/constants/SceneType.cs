namespace Vantorel.Game.Foundation.Constants;

/// <summary>The two screens of the game scene.</summary>
public enum SceneType
{
    Home = 0,
    Game = 1,
}
