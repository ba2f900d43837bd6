namespace Vantorel.Engine.Drawing;

/// <summary>One step of a <see cref="DrawList"/>. Screen positions are pixels from the bottom left.</summary>
public readonly record struct DrawCommand(DrawKind Kind)
{
    /// <summary>What a patch or mesh shows; none for a plain mesh and for the commands that are not drawings.</summary>
    public IArtwork? Art { get; init; }

    /// <summary>How the artwork's colours are changed; for <see cref="DrawKind.BeginLights"/>, its tint is the darkness.</summary>
    public Paint Paint { get; init; }

    /// <summary>The part of the screen that may be touched.</summary>
    public Rect Clip { get; init; }

    /// <summary>The part of the screen that is covered, before clipping.</summary>
    public Rect Bounds { get; init; }

    /// <summary>How many pixels one unit of the artwork takes, which decides how finely it is rasterised.</summary>
    public Vector2 Scale { get; init; }

    /// <summary>The directions in which the artwork meets a neighbour, so that its edge must not fade out.</summary>
    public Axes Joined { get; init; }

    /// <summary>The directions in which a mesh repeats its artwork.</summary>
    public Axes Repeated { get; init; }

    /// <summary>A patch's part of the artwork, in the artwork's units.</summary>
    public Rect Source { get; init; }

    /// <summary>Takes a patch from the artwork's units to the screen.</summary>
    public Matrix3x2 Matrix { get; init; }

    /// <summary>A mesh's place in <see cref="DrawList.Vertices"/>, three to a triangle.</summary>
    public Range Vertices { get; init; }
}
