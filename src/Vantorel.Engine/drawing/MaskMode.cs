namespace Vantorel.Engine.Drawing;

/// <summary>Where a renderer shows, relative to the sprite masks in the world.</summary>
public enum MaskMode
{
    None,
    Inside,
    Outside,
}
