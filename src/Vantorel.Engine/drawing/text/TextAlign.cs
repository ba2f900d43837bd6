namespace Vantorel.Engine.Drawing;

/// <summary>Where text sits in its box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
    Top,
    TopLeft,
    TopRight,
    Bottom,
    BottomLeft,
    BottomRight,
}
