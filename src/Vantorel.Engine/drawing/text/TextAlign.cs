namespace Vantorel.Engine.Drawing;

/// <summary>Where text sits in its box.</summary>
public enum TextAlign
{
    /// <summary>In the middle of the box, both ways.</summary>
    Center,

    /// <summary>At the left side, halfway up.</summary>
    Left,

    /// <summary>At the right side, halfway up.</summary>
    Right,

    /// <summary>At the top, each line centred.</summary>
    Top,

    /// <summary>In the top left corner.</summary>
    TopLeft,

    /// <summary>In the top right corner.</summary>
    TopRight,

    /// <summary>At the bottom, each line centred.</summary>
    Bottom,

    /// <summary>In the bottom left corner.</summary>
    BottomLeft,

    /// <summary>In the bottom right corner.</summary>
    BottomRight,
}
