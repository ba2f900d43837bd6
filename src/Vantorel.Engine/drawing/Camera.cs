namespace Vantorel.Engine.Drawing;

/// <summary>Looks at the world from its entity's position. Screen positions are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The most recently enabled camera, through which the world is drawn.</summary>
    public static Camera? Main => Stage.Current.Cameras is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float Size { get; set; } = 6.5f;

    [Authored]
    public Color Background { get; set; } = Color.Black;

    /// <summary>Half the width and half the height of the view.</summary>
    public Vector2 HalfExtents => new(Size * Display.Aspect, Size);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => new(Entity.Position - HalfExtents, Entity.Position + HalfExtents);

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / View.Size * Display.Size;

    public Vector2 ScreenToWorld(Vector2 point) => View.Min + point / Display.Size * View.Size;

    protected override void Enabled() => Stage.Current.Cameras.Add(this);

    protected override void Disabled() => Stage.Current.Cameras.Remove(this);
}
