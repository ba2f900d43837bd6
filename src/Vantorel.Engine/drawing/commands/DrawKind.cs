namespace Vantorel.Engine.Drawing;

/// <summary>What a <see cref="DrawCommand"/> asks of the device.</summary>
public enum DrawKind
{
    /// <summary>Draw a rectangle of artwork.</summary>
    Patch,

    /// <summary>Draw triangles, with or without artwork.</summary>
    Mesh,

    /// <summary>What follows is drawn into an empty mask.</summary>
    BeginMask,

    /// <summary>What follows shows only where the mask is.</summary>
    InsideMask,

    /// <summary>What follows shows only where the mask is not.</summary>
    OutsideMask,

    /// <summary>What follows is no longer masked.</summary>
    EndMask,

    /// <summary>What follows is drawn into a light map that starts as the command's tint.</summary>
    BeginLights,

    /// <summary>Multiply the picture so far by the light map.</summary>
    EndLights,
}
