namespace Vantorel.Engine.Drawing;

/// <summary>A choice of directions.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    XY = X | Y,
}
