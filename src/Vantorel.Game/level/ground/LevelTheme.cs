namespace Vantorel.Game.Level.Ground;

/// <summary>On a level's root: names the theme of all ground below it.</summary>
public sealed class LevelTheme : Component
{
    [Authored]
    public AssetReference<GroundTheme> Theme { get; set; } = null!;
}
