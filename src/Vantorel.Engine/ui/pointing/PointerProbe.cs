namespace Vantorel.Engine.Ui.Pointing;

/// <summary>Answers what a player could press, and where, for whoever plays by pointer events: routes, tests, the monkey.</summary>
public static class PointerProbe
{
    // The middle first, then outwards, for a widget that is partly covered or clipped.
    static readonly float[] s_shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    static CanvasSystem Canvases => World.Current.Get<CanvasSystem>();

    /// <summary>The entity that a pointer at a pixel would stop on, if any.</summary>
    public static Entity? HitAt(Vector2 pixel) => Canvases.HitAt(pixel);

    /// <summary>The pixel at the middle of a widget.</summary>
    public static Vector2 CenterOf(Entity widget) => PixelOf(widget, new(0.5f));

    /// <summary>A pixel on screen at which a press would reach this widget and be answered; none when there is none.</summary>
    public static Vector2? Reach(Entity widget)
    {
        if (!widget.IsActive || widget.Get<Box>() is null || widget.Get<Control>() is { CanInteract: false })
            return null;
        foreach (float y in s_shares)
        {
            foreach (float x in s_shares)
            {
                Vector2 pixel = PixelOf(widget, new(x, y));
                if (
                    Display.SafeArea.Contains(pixel)
                    && PointerSystem.HandlerFor<IPressHandler>(HitAt(pixel)) is Component handler
                    && handler.Entity == widget
                )
                    return pixel;
            }
        }
        return null;
    }

    /// <summary>Where to press the first reachable widget whose path ends with <paramref name="name"/>, such as <c>ok</c> or <c>panel/ok</c>.</summary>
    public static Vector2? Reach(string name) =>
        Pressable()
            .Where(widget => $"/{widget.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
            .Select(Reach)
            .FirstOrDefault(pixel => pixel is not null);

    /// <summary>Every widget that a press could reach now, with a pixel that reaches it.</summary>
    public static List<(Entity Widget, Vector2 Pixel)> Clickable()
    {
        List<(Entity, Vector2)> found = [];
        foreach (Entity widget in Pressable())
        {
            if (Reach(widget) is { } pixel)
                found.Add((widget, pixel));
        }
        return found;
    }

    static IEnumerable<Entity> Pressable() =>
        Canvases
            .Canvases.SelectMany(canvas => canvas.Entity.Tree())
            .Where(entity => entity.Get<IPressHandler>() is not null)
            .Distinct();

    static Vector2 PixelOf(Entity widget, Vector2 share)
    {
        Rect area = widget.Get<Box>()?.Area ?? default;
        Canvas canvas =
            widget.GetInParent<Canvas>() ?? throw new InvalidOperationException($"{widget} is on no canvas.");
        return canvas.WorldToScreen(widget.ToWorld(area.Min + area.Size * share));
    }
}
