namespace Vantorel.Game.Home.Survival;

/// <summary>A campaign level that a survival run may draw.</summary>
[Authored]
public sealed class LevelSurvival
{
    /// <summary>The level's path, with or without "level-" in front.</summary>
    public string levelName = "";

    /// <summary>Its number is the place of the level's world in the catalogue.</summary>
    public Season season;
}
