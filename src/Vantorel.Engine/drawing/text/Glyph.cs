namespace Vantorel.Engine.Drawing;

/// <summary>One white shape of a font, with the pen at the origin, for a device to rasterise.</summary>
public sealed class Glyph(Font font, ushort index, float outline) : IArtwork
{
    /// <summary>The font size in a glyph's own units.</summary>
    public const float Em = 64;

    /// <summary>The font that it is a shape of.</summary>
    public Font Font => font;

    /// <summary>The shape's number in the font file.</summary>
    public ushort Index => index;

    /// <summary>How far the shape is grown on all sides, in its own units.</summary>
    public float Outline => outline;

    /// <summary>Room for the shape: from half an em left of and below the pen to an em and a half right of and above it, grown by the outline.</summary>
    public Rect Frame => new(new Vector2(-Em / 2 - outline), new Vector2(Em * 1.5f + outline));
}
