namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>A level of the two-ball mode.</summary>
[Authored]
public sealed class LevelRedBlueConfig
{
    public LevelConfig level = null!;
}
