namespace Vantorel.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, covering the screen. It is at least <see cref="ReferenceSize"/> units large and grows
/// in whichever direction the screen has to spare. Its tree, world renderers included, is drawn in sibling order. A
/// canvas inside another only gives its branch an order of its own.
/// </summary>
public sealed class Canvas : Widget, IOverlay
{
    /// <summary>The smallest size of a canvas, in canvas units; on a screen of 16:9 it is exactly this.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    // Without a camera, a hundred canvas units make one world unit.
    const float STILL_SCALE = 0.01f;

    /// <summary>Higher is drawn later and meets the pointer first.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>The camera whose view it covers in the world. Without one it stands still around the world's origin.</summary>
    [Authored]
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Place();
        }
    }

    /// <summary>How many pixels make one canvas unit.</summary>
    public static float PixelsPerUnit => MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    /// <summary>The outermost canvas at or above this one.</summary>
    public Canvas Root => Entity.Parent?.GetInParent<Canvas>()?.Root ?? this;

    /// <summary>Where a point of the world that belongs to this canvas is shown, in pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector2 point) => Root.Entity.ToLocal(point) * PixelsPerUnit + Display.Size / 2;

    /// <summary>The point of the world that belongs to this canvas and is shown at a pixel from the bottom left.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) => Root.Entity.ToWorld((pixel - Display.Size / 2) / PixelsPerUnit);

    /// <summary>The place on this canvas that covers a point of the level, as the main camera sees it.</summary>
    public Vector2 Over(Vector2 levelPoint) =>
        ScreenToWorld(Camera.Main?.WorldToScreen(levelPoint) ?? Display.Size / 2);

    void IOverlay.Draw(DrawList list)
    {
        World.Current.Get<CanvasSystem>().Settle();
        if (!Matrix3x2.Invert(Root.Entity.WorldMatrix, out Matrix3x2 toCanvas))
            return;
        list.View = toCanvas * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(list.Size / 2);
        DrawTree(Entity, list);
    }

    /// <summary>The topmost entity of this canvas that stops a pointer at a pixel.</summary>
    internal Entity? HitAt(Vector2 pixel) => HitIn(Entity, ScreenToWorld(pixel));

    /// <summary>Follows the screen's shape and the camera.</summary>
    internal void Place()
    {
        if (Root != this || !(PixelsPerUnit > 0))
            return;
        Box.Size = Display.Size / PixelsPerUnit;
        (Vector2 center, float scale) = Camera is { IsGone: false } camera
            ? (camera.Position, 2 * camera.Size / Box.Height)
            : (Vector2.Zero, STILL_SCALE);
        Entity.LocalScale = new Vector2(scale) / (Entity.Parent?.Scale ?? Vector2.One);
        Entity.Position = center;
    }

    /// <inheritdoc/>
    protected override void Created() => Place();

    /// <inheritdoc/>
    protected override void Enabled()
    {
        Stage.Current.AddOverlay(this);
        World.Current.Get<CanvasSystem>().Add(this);
        Place();
    }

    /// <inheritdoc/>
    protected override void Disabled()
    {
        Stage.Current.RemoveOverlay(this);
        World.Current.Get<CanvasSystem>().Remove(this);
    }

    static bool IsInSameCanvas(Entity child) => child.IsActive && child.Get<Canvas>() is null;

    static void DrawTree(Entity entity, DrawList list)
    {
        (Matrix3x2 view, float opacity) = (list.View, list.Opacity);
        foreach (Component component in entity.Components)
        {
            if (component is Widget { IsRunning: true } widget)
                widget.BeginDraw(list);
        }
        if (list.Opacity > 0)
            DrawContent(entity, list);
        foreach (Component component in entity.Components)
        {
            if (component is Widget { IsRunning: true } widget)
                widget.EndDraw(list);
        }
        (list.View, list.Opacity) = (view, opacity);
    }

    static void DrawContent(Entity entity, DrawList list)
    {
        foreach (Component component in entity.Components)
        {
            if (component is Widget { IsRunning: true } widget)
                widget.Draw(list);
            else if (component is Renderer { IsRunning: true } renderer)
                renderer.Draw(list);
        }
        for (int i = 0; i < entity.Children.Count; i++)
        {
            if (IsInSameCanvas(entity.Children[i]))
                DrawTree(entity.Children[i], list);
        }
    }

    static Entity? HitIn(Entity entity, Vector2 point)
    {
        Box? catcher = null;
        foreach (Component component in entity.Components)
        {
            if (component is not Widget { IsRunning: true } widget)
                continue;
            if (!widget.Admits(point))
                return null;
            if (widget.CatchesPointer)
                catcher = widget.Box;
        }
        for (int i = entity.Children.Count - 1; i >= 0; i--)
        {
            if (IsInSameCanvas(entity.Children[i]) && HitIn(entity.Children[i], point) is { } hit)
                return hit;
        }
        return catcher is not null && catcher.Contains(point) ? entity : null;
    }
}
