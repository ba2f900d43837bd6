namespace Vantorel.Engine.Drawing;

/// <summary>Where a renderer shows, relative to the sprite masks in the world.</summary>
public enum MaskMode
{
    /// <summary>Shows whatever the masks do.</summary>
    None,

    /// <summary>Shows only where a mask covers it.</summary>
    Inside,

    /// <summary>Shows only where no mask covers it.</summary>
    Outside,
}
