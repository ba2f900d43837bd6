namespace Vantorel.Workbench.Routes;

/// <summary>Where the pointer goes: to a widget, or to a place given in shares of the screen from its bottom left.</summary>
sealed record Target(string? Name, Vector2 Shares = default)
{
    /// <summary>The pixel to press; none while the widget is missing, covered or switched off.</summary>
    public Vector2? Reach(Spectator game) =>
        Name is null
            ? Shares * Display.Size
            : PointerProbe.Reach(Name)
                ?? game.AllNamed(Name).Select(MiddleIfBare).FirstOrDefault(pixel => pixel is not null);

    /// <summary>For what is dragged or touched without being a button.</summary>
    static Vector2? MiddleIfBare(Entity widget)
    {
        if (!widget.IsActive || widget.Get<IPressHandler>() is not null || widget.GetInParent<Canvas>() is null)
            return null;
        Vector2 middle = PointerProbe.CenterOf(widget);
        return PointerProbe.HitAt(middle)?.IsWithin(widget) == true ? middle : null;
    }
}
