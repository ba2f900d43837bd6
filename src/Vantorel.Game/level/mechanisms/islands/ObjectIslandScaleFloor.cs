namespace Vantorel.Game.Level.Mechanisms.Islands;

/// <summary>One pan of a balance: it counts its load and hangs from its rope.</summary>
public sealed class ObjectIslandScaleFloor : Component
{
    const float TOP = -0.5f;

    [Authored]
    LayerMask m_layerMask;

    [Authored]
    Collider m_collider = null!;

    [Authored]
    Body m_body = null!;

    /// <summary>How far above its top the load is counted.</summary>
    [Authored]
    float m_offset = 0.1f;

    readonly List<Hit> m_hits = [];
    float m_restHeight;

    public int childCount { get; private set; }

    public bool IsAtTop => Entity.LocalPosition.Y >= TOP;

    /// <summary>How far it hangs above its place of rest.</summary>
    public float Lift => Entity.LocalPosition.Y - m_restHeight;

    public void Raise(float distance) => m_body.MoveTo(Position + new Vector2(0, distance));

    protected override void Created() => m_restHeight = Entity.LocalPosition.Y;

    protected override void PhysicsStep()
    {
        Rect bounds = m_collider.Bounds;
        float y = bounds.Max.Y + m_offset;
        childCount = Query.Line(new(bounds.Min.X, y), new(bounds.Max.X, y), ContactFilter.Solid(m_layerMask), m_hits);
    }
}
