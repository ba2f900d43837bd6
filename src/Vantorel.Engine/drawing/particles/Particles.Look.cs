namespace Vantorel.Engine.Drawing;

public sealed partial class Particles
{
    const float FlutterSpeed = 7;

    /// <summary>What each particle shows.</summary>
    [Authored]
    public Sprite Sprite { get; set; } = null!;

    /// <summary>The sprite's width, in units.</summary>
    [Authored]
    public Interval Size { get; set; } = new(0.3f, 0.3f);

    /// <summary>Multiplies the size: values at even steps through a life.</summary>
    [Authored]
    public float[] Growth { get; set; } = [1];

    /// <summary>Multiplies the alpha: values at even steps through a life.</summary>
    [Authored]
    public float[] Fade { get; set; } = [1, 1, 1, 0];

    /// <summary>Each particle takes one of these at birth.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [];

    /// <summary>The colour that each turns into through its life.</summary>
    [Authored]
    public Color? EndColor { get; set; }

    /// <summary>Downward pull, in units a second squared; negative lifts.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>How fast they lose speed: by about two thirds in 1 / drag seconds.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>The turn at birth, in degrees.</summary>
    [Authored]
    public Interval Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public Interval Spin { get; set; }

    /// <summary>The sprite's right side points the way it flies.</summary>
    [Authored]
    public bool Aligned { get; set; }

    /// <summary>How far they swing from side to side while tumbling like paper, in units.</summary>
    [Authored]
    public float Flutter { get; set; }

    /// <inheritdoc/>
    public override Rect Bounds
    {
        get
        {
            if (Count == 0)
                return new Rect(Entity.Position, Entity.Position);

            (Vector2 min, Vector2 max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (Particle particle in m_particles)
            {
                Vector2 at = Flight(particle, (float)(m_clock - particle.Born)).Position;
                var reach = new Vector2((2 * particle.Size + Flutter) * particle.Scale);
                (min, max) = (Vector2.Min(min, at - reach), Vector2.Max(max, at + reach));
            }
            return new Rect(min, max).Transformed(m_space.ToWorld);
        }
    }

    /// <inheritdoc/>
    public override void Draw(DrawList list)
    {
        Matrix3x2 toWorld = m_space.ToWorld;
        Rect visible = list.VisibleArea;
        foreach (Particle particle in m_particles)
        {
            var age = (float)(m_clock - particle.Born);
            if (age >= particle.Life)
                continue;

            var progress = age / particle.Life;
            (Vector2 position, Vector2 velocity) = Flight(particle, age);
            var scale = new Vector2(particle.Size * particle.Scale * Sample(Growth, progress) / Sprite.Size.X);
            if (Flutter > 0)
            {
                position.X += Flutter * particle.Scale * progress * MathF.Sin(particle.Phase + age * FlutterSpeed / 2);
                scale.Y *= MathF.Cos(particle.Phase + age * FlutterSpeed);
            }
            var turn = Aligned
                ? MathF.Atan2(velocity.Y, velocity.X)
                : (particle.Angle + particle.Spin * age) * MathX.Deg2Rad;
            Matrix3x2 matrix =
                Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(position)
                * toWorld;
            if (!visible.Overlaps(Sprite.Bounds.Transformed(matrix)))
                continue;

            Color tint = Color * (EndColor is { } end ? Color.Lerp(particle.Color, end, progress) : particle.Color);
            list.Sprite(Sprite, matrix, Paint with { Tint = tint with { A = tint.A * Sample(Fade, progress) } });
        }
    }

    (Vector2 Position, Vector2 Velocity) Flight(in Particle particle, float age)
    {
        var pull = new Vector2(0, -Gravity * particle.Scale);
        if (Drag <= 0)
            return (particle.Origin + (particle.Velocity + pull * age / 2) * age, particle.Velocity + pull * age);

        Vector2 terminal = pull / Drag;
        Vector2 excess = particle.Velocity - terminal;
        var left = MathF.Exp(-Drag * age);
        return (particle.Origin + terminal * age + excess * (1 - left) / Drag, terminal + excess * left);
    }

    static float Sample(float[] steps, float progress)
    {
        if (steps.Length == 0)
            return 1;
        var at = MathX.Clamp01(progress) * (steps.Length - 1);
        return float.Lerp(steps[(int)at], steps[Math.Min((int)at + 1, steps.Length - 1)], at % 1);
    }
}
