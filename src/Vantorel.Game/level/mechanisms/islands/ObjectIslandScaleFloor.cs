using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Level.Mechanisms.Islands;

/// <summary>One pan of a balance: it counts its load and hangs from its rope.</summary>
public sealed class ObjectIslandScaleFloor : Component
{
    const float TOP = -0.5f;
    const float BRIDLE_HEIGHT = 1.7f;
    const float BRIDLE_INSET = 0.2f;

    [Authored]
    LayerMask m_layerMask;

    [Authored]
    Collider m_collider = null!;

    [Authored]
    Body m_body = null!;

    [Authored]
    Deck m_deck = null!;

    [Authored]
    Line m_bridle = null!;

    /// <summary>How far above its top the load is counted.</summary>
    [Authored]
    float m_offset = 0.1f;

    readonly List<Hit> m_hits = [];
    float m_restHeight;

    public int childCount { get; private set; }

    public bool IsAtTop => Entity.LocalPosition.Y >= TOP;

    /// <summary>How far it hangs above its place of rest.</summary>
    public float Lift => Entity.LocalPosition.Y - m_restHeight;

    /// <summary>Where the rope ends and the bridle forks, in the balance's space. It never rises past the pulley.</summary>
    public Vector2 Knot => Entity.LocalPosition with { Y = MathF.Min(Entity.LocalPosition.Y + BRIDLE_HEIGHT, TOP / 2) };

    public void Hang(Vector2 place, float width)
    {
        (Entity.LocalPosition, m_deck.Width) = (place, width);
        Vector2 end = new(width / 2 - BRIDLE_INSET, 0);
        m_bridle.Points = [-end, Knot - place, end];
    }

    public void Raise(float distance) => m_body.MoveTo(Position + new Vector2(0, distance));

    protected override void Created() => m_restHeight = Entity.LocalPosition.Y;

    protected override void Frame() => m_bridle.Points[1] = Knot - Entity.LocalPosition;

    protected override void PhysicsStep()
    {
        Rect bounds = m_collider.Bounds;
        float y = bounds.Max.Y + m_offset;
        childCount = Query.Line(new(bounds.Min.X, y), new(bounds.Max.X, y), ContactFilter.Solid(m_layerMask), m_hits);
    }
}
