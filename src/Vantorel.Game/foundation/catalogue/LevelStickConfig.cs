namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>A level of the stick-fight mode.</summary>
[Authored]
public sealed class LevelStickConfig
{
    public LevelConfig level = null!;
}
