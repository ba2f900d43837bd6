namespace Vantorel.Engine.Drawing;

/// <summary>
/// Throws out copies of a sprite, in a burst or at a rate. Playing and stopping include the particles of child
/// entities. Under a canvas one unit is <see cref="Sprite.ArtPerUnit"/> canvas units, so one effect serves both.
/// </summary>
public sealed partial class Particles : Renderer
{
    const int MostParticles = 8192;

    readonly Queue<Particle> m_particles = [];
    Particles[] m_family = [];
    DrawSpace m_space;
    double m_clock;
    float m_playTime;
    float m_owed;
    bool m_burstDue;
    bool m_hasPlayed;

    /// <summary>Particles on the effects' layer.</summary>
    public Particles() => SortingLayer = SortingLayer.Effects;

    /// <summary>How many are thrown at once when it starts.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>How many are thrown each second.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>Seconds from playing to the start.</summary>
    [Authored]
    public float Delay { get; set; }

    /// <summary>For how many seconds the rate holds; until it is stopped, when zero.</summary>
    [Authored]
    public float Duration { get; set; }

    /// <summary>Plays whenever it is enabled.</summary>
    [Authored]
    public bool AutoPlay { get; set; } = true;

    /// <summary>Starts as if it had been running for a whole life.</summary>
    [Authored]
    public bool Prewarm { get; set; }

    /// <summary>Destroys its entity once it has played and nothing of it or its children is left.</summary>
    [Authored]
    public bool OneShot { get; set; }

    /// <summary>Goes on while game time is stopped, as particles under a canvas always do.</summary>
    [Authored]
    public bool RealTime { get; set; }

    /// <summary>The particles move with the entity instead of staying where they were thrown.</summary>
    [Authored]
    public bool Local { get; set; }

    /// <summary>They are born inside a box of this size; with no height, on a line.</summary>
    [Authored]
    public Vector2 Area { get; set; }

    /// <summary>They are born up to this far out, along the way they fly.</summary>
    [Authored]
    public float Radius { get; set; }

    /// <summary>The middle of the fan in which they fly, in degrees.</summary>
    [Authored]
    public float Direction { get; set; } = 90;

    /// <summary>The width of that fan, in degrees.</summary>
    [Authored]
    public float Spread { get; set; } = 360;

    /// <summary>The seconds that each particle lives, picked from this interval.</summary>
    [Authored]
    public Interval Life { get; set; } = new(0.5f, 0.5f);

    /// <summary>How fast each one flies out, in units a second, picked from this interval.</summary>
    [Authored]
    public Interval Speed { get; set; }

    /// <summary>Whether it is throwing, or about to.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it, or a child, is playing or may still have particles in the air.</summary>
    public bool IsAlive => Array.Exists(m_family, static member => member.IsPlaying || member.Count > 0);

    /// <summary>How many were born within the longest life. It does not depend on chance.</summary>
    public int Count => m_particles.Count;

    /// <summary>The top of the effect, whose <see cref="AutoPlay"/> and <see cref="RealTime"/> hold for all of it.</summary>
    Particles Leader => Entity.Parent?.Get<Particles>()?.Leader ?? this;

    /// <summary>Starts from the beginning; particles in the air stay.</summary>
    public void Play()
    {
        foreach (Particles member in Family())
            member.Begin();
    }

    /// <summary>Throws no more. Those in the air live on, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (Particles member in Family())
        {
            member.IsPlaying = false;
            if (clear)
                member.m_particles.Clear();
        }
    }

    /// <summary>Throws some now, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        // Even steps round the fan keep a small burst from bunching on one side.
        for (var i = 0; i < count; i++)
            Throw(m_clock, (i + Rng.Cosmetic.Range(0.1f, 0.9f)) / count);
    }

    /// <inheritdoc/>
    protected override void Enabled()
    {
        base.Enabled();
        Family();
        if (Leader.AutoPlay)
            Begin();
    }

    /// <inheritdoc/>
    protected override void Disabled()
    {
        base.Disabled();
        IsPlaying = false;
        m_particles.Clear();
    }

    // Late, so that an effect is thrown from where its maker put it in this tick.
    /// <inheritdoc/>
    protected override void LateFrame()
    {
        if (!IsPlaying && Count == 0 && !OneShot)
            return;

        var delta = Leader.RealTime || m_space.IsOverlay ? Time.RealDelta : Time.Delta;
        m_clock += delta;
        while (m_particles.TryPeek(out Particle oldest) && m_clock - oldest.Born >= Life.Max)
            m_particles.Dequeue();
        if (IsPlaying)
            Advance(delta);
        else if (OneShot && m_hasPlayed && !IsAlive)
            Entity.Destroy();
    }

    Particles[] Family() => m_family.Length > 0 ? m_family : m_family = [.. Entity.GetAllInChildren<Particles>()];

    void Begin() => (IsPlaying, m_hasPlayed, m_burstDue, m_playTime, m_owed) = (true, true, true, 0, 0);

    void Advance(float delta)
    {
        m_playTime += delta;
        if (m_playTime <= Delay)
            return;

        if (m_burstDue)
        {
            m_burstDue = false;
            if (Prewarm)
                Stream(Life.Max);
            Emit(Burst);
        }
        Stream(delta);
        IsPlaying = Rate > 0 ? Duration <= 0 || m_playTime < Delay + Duration : Burst == 0;
    }

    /// <summary>Throws what the rate owes for the seconds just past, each at its own moment.</summary>
    void Stream(float seconds)
    {
        for (m_owed += Rate * seconds; m_owed >= 1; m_owed--)
            Throw(m_clock - (m_owed - 1) / Rate, Rng.Cosmetic.Value);
    }

    void Throw(double born, float placeInFan)
    {
        if (Count == 0)
            m_space = DrawSpace.Of(Entity, Local);
        else if (Count >= MostParticles)
            return;

        RandomStream chance = Rng.Cosmetic;
        Matrix3x2 toSpace = m_space.From(Entity);
        Vector2 way = MathX.Direction(Direction + (placeInFan - 0.5f) * Spread);
        Vector2 place = Area * new Vector2(chance.Range(-0.5f, 0.5f), chance.Range(-0.5f, 0.5f));
        place += way * Radius * MathF.Sqrt(chance.Value);
        m_particles.Enqueue(
            new Particle(
                born,
                Life: Life.Pick(chance),
                Origin: Vector2.Transform(place, toSpace),
                Velocity: Vector2.TransformNormal(way * Speed.Pick(chance), toSpace),
                Scale: MathF.Sqrt(MathF.Abs(toSpace.GetDeterminant())),
                Size: Size.Pick(chance),
                Angle: Angle.Pick(chance),
                Spin: Spin.Pick(chance),
                Phase: chance.Range(0f, MathF.Tau),
                Color: Colors.Length > 0 ? chance.Pick(Colors) : Color.White
            )
        );
    }
}
