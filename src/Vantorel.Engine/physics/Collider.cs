using Vantorel.Engine.Physics.Geometry;
using Vantorel.Engine.Physics.Simulation;

namespace Vantorel.Engine.Physics;

/// <summary>
/// A shape that follows its entity and belongs to the nearest <see cref="Physics.Body"/> at or above
/// it, or to none. It is solid, or a trigger that only reports what overlaps it. Contacts reach the
/// enabled components of its entity and of its body's entity, once a physics step; the exit that
/// follows disabling or destroying it comes with the next step.
/// </summary>
public abstract class Collider : Component
{
    internal const float DefaultFriction = 0.4f;

    bool m_isTrigger;
    Vector2 m_offset;
    Outline? m_outline;

    /// <summary>Whether things pass through and are reported to the trigger hooks.</summary>
    [Authored]
    public bool IsTrigger
    {
        get => m_isTrigger;
        set
        {
            if (m_isTrigger == value)
                return;
            m_isTrigger = value;
            Presence?.EndTouches();
            Reshaped();
        }
    }

    /// <summary>The shape's shift from its entity, in the entity's own space.</summary>
    [Authored]
    public Vector2 Offset
    {
        get => m_offset;
        set => Reshape(ref m_offset, value);
    }

    /// <summary>Grip, from 0 for ice. Two surfaces grip by the geometric mean of theirs.</summary>
    [Authored]
    public float Friction { get; set; } = DefaultFriction;

    /// <summary>The share of speed kept in a bounce. The bouncier of two surfaces counts.</summary>
    [Authored]
    public float Bounciness { get; set; }

    /// <summary>Whether the effectors on this entity act through this collider.</summary>
    [Authored]
    public bool UsedByEffector { get; set; } = true;

    /// <summary>The body that it belongs to.</summary>
    public Body? Body { get; private set; }

    /// <summary>The upright box around it in the world, also while it is disabled.</summary>
    public Rect Bounds => Outline.Bounds;

    /// <summary>Its place in the simulation; none while it is disabled or its body is not simulated.</summary>
    internal Presence? Presence { get; private set; }

    internal HashSet<Collider>? Ignored { get; private set; }

    internal Outline Outline => Presence?.Outline ?? Trace(m_outline ??= new(), Entity.WorldMatrix);

    /// <summary>Lets two colliders pass each other unnoticed, triggers and effectors too, until told otherwise.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
    }

    /// <summary>Whether the two were in contact, or one in the other's trigger, at the last step.</summary>
    public bool IsTouching(Collider other) =>
        Presence is { } own && other.Presence is { } theirs && own.TouchWith(theirs) is not null;

    /// <summary>Whether it touched any collider that passes the filter at the last step.</summary>
    public bool IsTouching(ContactFilter filter)
    {
        if (Presence is { } own)
            foreach (Touch touch in own.Touches)
                if (filter.Accepts(touch.OtherThan(own).Collider))
                    return true;
        return false;
    }

    /// <summary>A collider that overlaps this one now, other than those of its own body.</summary>
    public Collider? Overlap(ContactFilter filter) => PhysicsWorld.Current.Index.FirstOverlap(Outline, filter, this);

    /// <summary>Lists the colliders that overlap this one now, other than those of its own body.</summary>
    public int Overlap(ContactFilter filter, List<Collider> found) =>
        PhysicsWorld.Current.Index.Overlap(Outline, filter, found, this);

    /// <summary>Whether a point of the world lies in the shape.</summary>
    public bool Contains(Vector2 point) => Outline.Touches(PhysicsWorld.Current.Index.Scratch.SetCircle(point, 0));

    /// <summary>A line along the shape's edge in the world, for drawing it. A closed shape ends where it began.</summary>
    public Vector2[] Perimeter()
    {
        const int HALF_TURN_STEPS = 12;

        Outline outline = Outline;
        if (outline.Kind == OutlineKind.Chain || outline.Points.IsEmpty)
            return [.. outline.Points];
        if (outline.Kind != OutlineKind.Round)
            return [.. outline.Points, outline.Points[0]];

        (Vector2 first, Vector2 last) = (outline.Points[0], outline.Points[^1]);
        float side = (last - first).Angle() + 90;
        Vector2[] rim = [.. HalfTurn(first, side), .. HalfTurn(last, side + 180)];
        return [.. rim, rim[0]];

        IEnumerable<Vector2> HalfTurn(Vector2 center, float from) =>
            Enumerable
                .Range(0, HALF_TURN_STEPS + 1)
                .Select(step => center + outline.Radius * MathX.Direction(from + 180f * step / HALF_TURN_STEPS));
    }

    /// <summary>Writes the shape as it lies in the space that the matrix takes its entity to.</summary>
    internal Outline Trace(Outline into, Matrix3x2 entityToSpace)
    {
        entityToSpace.Translation = Vector2.Transform(m_offset, entityToSpace);
        return Describe(into, entityToSpace);
    }

    /// <summary>Settles which body it belongs to and whether it takes part in the simulation.</summary>
    internal void Settle()
    {
        var body = Physics.Body.Above(Entity);
        if (body != Body)
        {
            Body?.Colliders.Remove(this);
            Body = body;
            Body?.Colliders.Add(this);
            Reshaped();
        }
        SetPresent(IsRunning && (body is null || body.IsInWorld));
    }

    private protected abstract Outline Describe(Outline into, in Matrix3x2 placement);

    /// <summary>Stores a measure of the shape and has the simulation take it up.</summary>
    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Reshaped();
    }

    // It starts running at once, so that casts from the game's Created hooks already see it.
    /// <inheritdoc/>
    protected override void Created() => CatchUp();

    /// <inheritdoc/>
    protected override void Enabled() => Settle();

    /// <inheritdoc/>
    protected override void Disabled() => SetPresent(false);

    internal override void Moved(Entity origin) => Reshaped();

    internal override void LayerChanged() => Reshaped();

    /// <inheritdoc/>
    protected override void Reparented() => Settle();

    /// <inheritdoc/>
    protected override void Destroyed()
    {
        Body?.Colliders.Remove(this);
        if (Ignored is not null)
            foreach (Collider other in Ignored)
                other.Ignored!.Remove(this);
    }

    void Reshaped() => Presence?.Disturb();

    void SetPresent(bool present)
    {
        if (present)
        {
            Presence ??= new Presence(PhysicsWorld.Current, this);
            return;
        }
        Presence?.Leave();
        Presence = null;
    }

    void SetIgnored(Collider other, bool ignore)
    {
        if (other != this && (ignore ? (Ignored ??= []).Add(other) : Ignored?.Remove(other) == true))
            Reshaped();
    }
}
