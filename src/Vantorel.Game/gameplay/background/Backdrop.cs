namespace Vantorel.Game.Gameplay.Background;

/// <summary>A picture that repeats sideways without end, so that no window is too wide and no teleport too far.</summary>
public sealed class Backdrop : Renderer
{
    const float Endless = 1e6f;

    [Authored]
    public Sprite Sprite { get; set; } = null!;

    /// <summary>Stretches the sprite to this size.</summary>
    [Authored]
    public Vector2? Size { get; set; }

    /// <summary>The distance from one copy to the next, when they don't touch.</summary>
    [Authored]
    public float? Spacing { get; set; }

    /// <summary>Units a second that the copies move by themselves.</summary>
    [Authored]
    public float Drift { get; set; }

    /// <summary>The distance in the world after which the picture is the same again.</summary>
    public float Period => Step * MathF.Abs(Entity.Scale.X);

    public override Rect Bounds =>
        new Rect(Area.Min with { X = -Endless }, Area.Max with { X = Endless }).Transformed(Entity.WorldMatrix);

    Rect Area => Sprite.BoundsAt(Size ?? Sprite.Size);

    float Step => Spacing ?? Area.Width;

    public override void Draw(DrawList list)
    {
        if (Step <= 0 || !Matrix3x2.Invert(Entity.WorldMatrix, out Matrix3x2 toLocal))
            return;
        (Rect area, Rect view) = (Area, list.VisibleArea.Transformed(toLocal));
        var drift = Time.Now * Drift % Step;
        for (
            var copy = MathF.Ceiling((view.Min.X - area.Max.X - drift) / Step);
            area.Min.X + drift + copy * Step < view.Max.X;
            copy++
        )
            list.Stretched(
                Sprite,
                area,
                Matrix3x2.CreateTranslation(drift + copy * Step, 0) * Entity.WorldMatrix,
                Paint
            );
    }
}
