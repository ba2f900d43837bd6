namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>A level in the catalogue.</summary>
[Authored]
public sealed class LevelConfig
{
    /// <summary>A level's template has this key, followed by the level's path.</summary>
    public const string KEY_PREFIX = ContentFile.LevelPrefix;

    public string levelName = "";

    /// <summary>Names the level's file, and tells its kind by holding "boss", "bonus" or "skin".</summary>
    public string levelPath = "";
}
