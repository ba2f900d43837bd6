namespace Vantorel.Engine.Drawing;

/// <summary>Lights a circle or a cone in <see cref="Darkness"/>. Its radii are world units, whatever the entity's scale.</summary>
public sealed class PointLight : Component, ITinted
{
    const int SPOKES = 40;
    const int RINGS = 8;

    static readonly int[] s_indices =
    [
        .. from spoke in Enumerable.Range(0, SPOKES)
        from ring in Enumerable.Range(0, RINGS - 1)
        from corner in new[] { 0, 1, RINGS + 1, 0, RINGS + 1, RINGS }
        select spoke * RINGS + ring + corner,
    ];

    /// <summary>The light's colour; its alpha is not used.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>How strong the light is at its heart, from 0 to 1; above 1 the part at full strength grows.</summary>
    [Authored]
    public float Intensity { get; set; } = 1;

    /// <summary>The light is at full strength up to here.</summary>
    [Authored]
    public float InnerRadius { get; set; } = 1;

    /// <summary>The light has faded to nothing here.</summary>
    [Authored]
    public float OuterRadius { get; set; } = 2;

    /// <summary>The full-strength width of the cone around the entity's up direction, in degrees.</summary>
    [Authored]
    public float InnerAngle { get; set; } = 360;

    /// <summary>The whole width of the cone, in degrees.</summary>
    [Authored]
    public float OuterAngle { get; set; } = 360;

    /// <inheritdoc/>
    protected override void Enabled() => Stage.Current.Lights.Add(this);

    /// <inheritdoc/>
    protected override void Disabled() => Stage.Current.Lights.Remove(this);

    internal void Draw(DrawList list)
    {
        Vector2 centre = Entity.Position;
        if (!list.VisibleArea.Grown(OuterRadius).Contains(centre))
            return;

        Span<Vertex> vertices = stackalloc Vertex[(SPOKES + 1) * RINGS];
        for (int spoke = 0; spoke <= SPOKES; spoke++)
        {
            float angle = OuterAngle * ((float)spoke / SPOKES - 0.5f);
            Vector2 direction = MathX.Direction(Entity.Rotation + 90 + angle);
            float strength = Intensity * Falloff(2 * MathF.Abs(angle), InnerAngle, OuterAngle);
            for (int ring = 0; ring < RINGS; ring++)
            {
                float share = MathF.Max(0, (ring - 1f) / (RINGS - 2));
                float radius = ring == 0 ? 0 : MathX.Lerp(MathF.Min(InnerRadius, OuterRadius), OuterRadius, share);
                Color colour = Color with { A = MathX.Clamp01(strength * Falloff(share, 0, 1)) };
                vertices[spoke * RINGS + ring] = new Vertex(centre + direction * radius, colour);
            }
        }
        list.Mesh(null, vertices, s_indices, Matrix3x2.Identity, Paint.Plain with { Additive = true });
    }

    static float Falloff(float value, float full, float none)
    {
        float left = value <= full ? 1 : MathX.Clamp01((none - value) / (none - full));
        return left * left * (3 - 2 * left);
    }
}
