namespace Vantorel.Engine.Drawing;

/// <summary>A choice of directions.</summary>
[Flags]
public enum Axes
{
    /// <summary>Neither direction.</summary>
    None = 0,

    /// <summary>Left and right.</summary>
    X = 1,

    /// <summary>Up and down.</summary>
    Y = 2,

    /// <summary>Both directions.</summary>
    XY = X | Y,
}
