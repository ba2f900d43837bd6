namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>A world of the campaign.</summary>
[Authored]
public sealed class WorldLevelConfig
{
    public string worldName = "";

    /// <summary><see cref="PlayMode.RedBlue"/> marks a two-ball world.</summary>
    public PlayMode playMode;

    /// <summary>The world's page on the map.</summary>
    public Template? worldPrefab;

    /// <summary>A level's island on the selection page.</summary>
    public Template? levelPrefab;

    /// <summary>The picture behind Home.</summary>
    public Sprite? background;
    public SoundClip? music;
    public List<LevelConfig> levels = [];
}
