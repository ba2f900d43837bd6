namespace Vantorel.Engine.Drawing;

/// <summary>Looks at the world from its entity's position. Screen positions are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The most recently enabled camera, through which the world is drawn.</summary>
    public static Camera? Main => Stage.Current.Cameras is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float Size { get; set; } = 6.5f;

    /// <summary>The colour of the screen where nothing is drawn.</summary>
    [Authored]
    public Color Background { get; set; } = Color.Black;

    /// <summary>Half the width and half the height of the view.</summary>
    public Vector2 HalfExtents => new(Size * Display.Aspect, Size);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => new(Entity.Position - HalfExtents, Entity.Position + HalfExtents);

    /// <summary>The pixel, from the bottom left of the screen, at which a world position is seen.</summary>
    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / View.Size * Display.Size;

    /// <summary>The world position that is seen at a pixel from the bottom left of the screen.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => View.Min + point / Display.Size * View.Size;

    /// <inheritdoc/>
    protected override void Enabled() => Stage.Current.Cameras.Add(this);

    /// <inheritdoc/>
    protected override void Disabled() => Stage.Current.Cameras.Remove(this);
}
