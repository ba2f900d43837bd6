namespace Vantorel.Engine.Drawing;

/// <summary>The way a partly filled picture grows.</summary>
public enum FillMethod
{
    /// <summary>Uncovers the picture from its left edge.</summary>
    FromLeft,

    /// <summary>Uncovers the picture from its right edge.</summary>
    FromRight,

    /// <summary>Uncovers the picture from its bottom edge.</summary>
    FromBottom,

    /// <summary>Uncovers the picture from its top edge.</summary>
    FromTop,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,

    /// <summary>Against a clock's hand, from the top.</summary>
    Anticlockwise,
}
