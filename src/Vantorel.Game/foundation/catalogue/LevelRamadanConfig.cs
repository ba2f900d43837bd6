namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>A level of the Ramadan event.</summary>
[Authored]
public sealed class LevelRamadanConfig
{
    public LevelConfig level = null!;

    /// <summary>The ball caged on the level's island and won with it, or the empty text.</summary>
    public string rescueSkinId = "";
}
