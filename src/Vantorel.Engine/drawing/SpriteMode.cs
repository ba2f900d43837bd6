namespace Vantorel.Engine.Drawing;

/// <summary>How a sprite fills a size that is not its own.</summary>
public enum SpriteMode
{
    /// <summary>The border keeps its size and the rest stretches, or repeats where the sprite says that it tiles.</summary>
    Sliced,

    /// <summary>The border keeps its size and the rest repeats.</summary>
    Tiled,

    /// <summary>All of it stretches.</summary>
    Stretched,
}
