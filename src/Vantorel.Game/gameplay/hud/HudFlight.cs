namespace Vantorel.Game.Gameplay.Hud;

/// <summary>
/// The HUD's top layer, where copies of items fly between the level and the widgets. It is never hidden, so a flight
/// lands even if a cutscene begins meanwhile.
/// </summary>
public sealed class HudFlight : Component
{
    const float FLIGHT_TIME = 0.8f;
    const float APPEAR_TIME = 0.1f;
    const float FADE_TIME = 0.5f;

    /// <summary>How far a flight swings out before it turns to its target, in canvas units.</summary>
    const float SWING = 100;

    [Authored]
    Template m_sparkle = null!;

    /// <summary>The place on this layer that covers a point of the level.</summary>
    public Vector2 Over(Vector2 levelPoint) => Entity.ToLocal(Entity.GetInParent<Canvas>()!.Over(levelPoint));

    /// <summary>The place on this layer that covers a widget.</summary>
    public Vector2 Over(Component widget) => Entity.ToLocal(widget.Position);

    /// <summary>Shows a copy of an item.</summary>
    public Image Launch(Image model, Vector2 place, float scale)
    {
        Entity item = model.Entity.Copy(Entity);
        item.SetLocalPlacement(place, 0, new(scale));
        item.SetActive(true);
        return item.Require<Image>();
    }

    /// <summary>Pops a copy of an item out of the level and flies it to a widget, where it is the caller's to remove.</summary>
    public void Collect(
        Image model,
        Vector2 levelPoint,
        Component target,
        int direction,
        Action<Image> arrived,
        float seconds = FLIGHT_TIME
    )
    {
        Image item = Launch(model, Over(levelPoint), scale: 0);
        item.Entity.TweenScale(1, APPEAR_TIME)
            .Then(() => Fly(item, target, direction, seconds).Then(() => arrived(item)));
    }

    /// <summary>Flies to a widget: straight, or with a first swing to the left (-1) or the right (1).</summary>
    public Tween Fly(Image item, Component target, int direction, float seconds = FLIGHT_TIME)
    {
        Vector2 swing = item.Entity.LocalPosition + SWING * new Vector2(direction, 1);
        Vector2[] path = direction == 0 ? [Over(target)] : [swing, Over(target)];
        return item.Entity.TweenLocalPath(path, seconds, smooth: true).Eased(Ease.InCubic);
    }

    /// <summary>Fades an item away while it grows or shrinks, and destroys it.</summary>
    public static Tween Dissolve(Image item, float scale)
    {
        item.Entity.TweenScale(scale, FADE_TIME);
        return item.TweenAlpha(0, FADE_TIME).Then(() => item.Entity.Destroy());
    }

    /// <summary>Makes a widget answer an arrival.</summary>
    public void Celebrate(Component widget)
    {
        if (!widget.IsRunning)
            return;
        widget.Entity.Pop();
        m_sparkle.Instantiate(Entity, widget.Position);
    }
}
