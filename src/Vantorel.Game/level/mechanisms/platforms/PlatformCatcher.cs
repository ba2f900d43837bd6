namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Carries whatever rests on a platform's top by making it a child for as long as it stays.</summary>
public class PlatformCatcher : Component
{
    const float LINE_HEIGHT = 0.02f;
    const float UNDERSIDE_ALIGNMENT = 0.9f;
    const float RESTING_DEPTH = 0.03f;

    /// <summary>What passengers become children of; by default this entity.</summary>
    [Authored]
    Entity? m_rootTransform;

    [Authored]
    LayerMask m_layerMask;

    [Authored]
    Collider m_collider = null!;

    readonly List<CatchObject> m_objects = [];
    readonly List<Hit> m_hits = [];

    Entity Root => m_rootTransform ?? Entity;

    /// <summary>Lets the balls go; other passengers stay.</summary>
    public void RemovePlayer() => Release(static passenger => passenger.rigidbody.HasTag(GameTag.PLAYER));

    // A revival may move the ball and the platform before the next step.
    protected override void Created() => Listen(GameController.stopPlayerEvent, _ => RemovePlayer());

    protected override void Disabled() => Release(static _ => true);

    protected override void PhysicsStep()
    {
        foreach (CatchObject passenger in m_objects)
            passenger.marked = false;

        (Vector2 left, Vector2 right) = TopEdge();
        Vector2 up = (right - left).Normalized().Perpendicular();
        Query.Line(left + up * LINE_HEIGHT, right + up * LINE_HEIGHT, ContactFilter.Solid(m_layerMask), m_hits);
        foreach (Hit hit in m_hits)
        {
            bool onUnderside = Vector2.Dot(hit.Normal, -up) > UNDERSIDE_ALIGNMENT;
            if (hit.Body is { } body && (onUnderside || StandsFlat(hit.Collider, left, right)))
                Hold(body);
        }
        Release(static passenger => !passenger.marked);
    }

    // The line meets a crate at its side, however well it stands.
    static bool StandsFlat(Collider load, Vector2 left, Vector2 right)
    {
        Rect bounds = load.Bounds;
        return load is { Body.Type: BodyType.Dynamic } and not CircleCollider
            && bounds.Min.Y > MathF.Max(left.Y, right.Y) - RESTING_DEPTH
            && bounds.Center.X > left.X
            && bounds.Center.X < right.X;
    }

    /// <summary>Makes a passenger a child of the platform, or hands it back to its own parent.</summary>
    protected virtual void Move(Entity passenger, Entity? parent)
    {
        if (passenger.HasTag(GameTag.PLAYER))
            passenger.Send(nameof(PlayerMovement.SetParent), parent);
        else
            passenger.SetParent(parent);
    }

    (Vector2 Left, Vector2 Right) TopEdge()
    {
        if (m_collider is not BoxCollider box)
            return (m_collider.Bounds.Max with { X = m_collider.Bounds.Min.X }, m_collider.Bounds.Max);
        Vector2 corner = box.Size / 2;
        Vector2 a = box.Entity.ToWorld(box.Offset + corner with { X = -corner.X });
        Vector2 b = box.Entity.ToWorld(box.Offset + corner);
        return a.X < b.X ? (a, b) : (b, a);
    }

    void Hold(Body body)
    {
        Entity? parent = body.Entity.Parent;
        foreach (CatchObject passenger in m_objects)
        {
            if (passenger.rigidbody != body)
                continue;
            passenger.marked = parent == Root;
            return;
        }

        if (IsTaken(body) || Root.IsWithin(body.Entity))
            return;
        m_objects.Add(new CatchObject(body, parent));
        Move(body.Entity, Root);
    }

    /// <summary>Whether something else already carries the body: another catcher, a bubble or a launcher.</summary>
    protected virtual bool IsTaken(Body body) =>
        body.Get<PlayerMovement>() is { } ball
            ? body.Entity.Parent != ball.firstParent
            : body.Entity.Parent?.Get<PlatformCatcher>() is not null;

    void Release(Predicate<CatchObject> leaves)
    {
        for (int i = m_objects.Count - 1; i >= 0; i--)
        {
            CatchObject passenger = m_objects[i];
            if (!leaves(passenger))
                continue;
            m_objects.RemoveAt(i);
            if (passenger.rigidbody.Entity is { IsGone: false } entity && entity.Parent == Root)
                Move(entity, passenger.parent);
        }
    }

    /// <summary>A passenger, and the parent that it goes back to.</summary>
    sealed record CatchObject(Body rigidbody, Entity? parent)
    {
        public bool marked = true;
    }
}
