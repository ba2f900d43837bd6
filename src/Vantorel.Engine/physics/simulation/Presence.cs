using Vantorel.Engine.Physics.Geometry;

namespace Vantorel.Engine.Physics.Simulation;

/// <summary>A collider while it takes part in the simulation: its outline, its neighbours and its touches.</summary>
internal sealed class Presence
{
    readonly PhysicsWorld m_world;
    readonly Outline m_outline = new();
    bool m_outdated;

    public Presence(PhysicsWorld world, Collider collider)
    {
        m_world = world;
        Collider = collider;
        Id = world.NextId();
        Disturb();
    }

    public Collider Collider { get; }

    /// <summary>Counts up in the order of arrival, and settles every tie.</summary>
    public int Id { get; }

    public bool HasLeft { get; private set; }

    /// <summary>The colliders whose <see cref="Berth"/> overlaps its own.</summary>
    public List<Presence> Near { get; } = [];

    public List<Touch> Touches { get; } = [];

    /// <summary>A roomy box around it. Its neighbours are only looked up again when it leaves this.</summary>
    public Rect Berth { get; set; }

    public int? TreeNode { get; set; }
    public bool AwaitsIndex { get; set; }
    public bool AwaitsSolver { get; set; }

    /// <summary>Whether it has moved or changed since its triggers were last tested.</summary>
    public bool IsStirred { get; set; }

    /// <summary>Its counterpart in the solver, which triggers do without.</summary>
    public Solid? Solid { get; set; }

    public Mover? Mover => Collider.Body?.Mover;
    public bool IsDynamic => Collider.Body is { Type: BodyType.Dynamic };

    /// <summary>How far the step under way has moved it.</summary>
    public Vector2 Travel => Mover?.Travel ?? Vector2.Zero;

    public Outline Outline
    {
        get
        {
            if (m_outdated)
                Collider.Trace(m_outline, Collider.Entity.WorldMatrix);
            m_outdated = false;
            return m_outline;
        }
    }

    /// <summary>Notes that it moved or changed. The work is put off until someone needs the result.</summary>
    public void Disturb()
    {
        m_outdated = true;
        m_world.Index.Enqueue(this);
        if (Solid is not null || !Collider.IsTrigger)
            m_world.Solids.Enqueue(this);
    }

    public Touch? TouchWith(Presence other)
    {
        (Presence? few, Presence? many) = Touches.Count <= other.Touches.Count ? (this, other) : (other, this);
        foreach (Touch touch in few.Touches)
            if (touch.OtherThan(few) == many)
                return touch;
        return null;
    }

    public void EndTouches()
    {
        while (Touches.Count > 0)
            Touches[^1].End();
    }

    public void Leave()
    {
        HasLeft = true;
        EndTouches();
        Solid?.Remove();
        m_world.Index.Remove(this);
    }
}
