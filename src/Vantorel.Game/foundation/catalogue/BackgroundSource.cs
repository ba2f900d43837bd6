namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>The level background of one season.</summary>
[Authored]
public sealed class BackgroundSource
{
    public Season season;
    public Template? background;
}
