namespace Vantorel.Engine.Drawing;

/// <summary>A vector picture that a device turns into pixels at the size it is shown: a sprite or a glyph.</summary>
public interface IArtwork
{
    /// <summary>The area that holds the picture, in its own units, y up. Nothing outside it is drawn.</summary>
    Rect Frame { get; }
}
