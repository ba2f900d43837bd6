using Vantorel.Engine.Physics.Geometry;

namespace Vantorel.Engine.Physics.Simulation;

/// <summary>
/// Keeps what touches what and reports it after each step, when hooks are free to change anything.
/// Triggers are only tested around colliders that stirred.
/// </summary>
internal sealed class Touches(PhysicsWorld world)
{
    /// <summary>Slower passes than this, in units a step, are not searched for what they skipped.</summary>
    const float LEAST_SWEEP = 0.1f;

    readonly List<Touch> m_touches = [];
    readonly Stack<Touch> m_spare = [];
    long m_step;

    /// <summary>Lets the effectors push what touched them at the last step.</summary>
    public void ApplyEffectors()
    {
        foreach (Touch touch in m_touches)
        {
            if (touch.HasEnded)
                continue;
            ApplyEffectors(touch, touch.A, touch.B);
            ApplyEffectors(touch, touch.B, touch.A);
        }
    }

    /// <summary>Notes a solid contact. Of several between the same two in a step, the first is reported.</summary>
    public void NoteContact(Presence a, Presence b, in Collision seenFromA)
    {
        Touch touch = a.TouchWith(b) ?? Begin(a, b, solid: true);
        if (touch.Seen != m_step)
            touch.Collision = touch.A == a ? seenFromA : seenFromA.Mirrored;
        touch.Seen = m_step;
    }

    public void Prolong(Touch? touch) => touch?.Seen = m_step;

    public void Update(List<Presence> stirred)
    {
        foreach (Presence own in stirred)
        {
            if (own.HasLeft)
                continue;
            foreach (Presence other in own.Near)
                if ((own.Collider.IsTrigger || other.Collider.IsTrigger) && !(other.IsStirred && other.Id < own.Id))
                    TestTrigger(own, other);
        }

        foreach (Touch touch in m_touches)
            if (!touch.HasEnded && touch.Seen != m_step && !Lasts(touch))
                touch.End();

        foreach (Presence presence in stirred)
            presence.IsStirred = false;
        stirred.Clear();
        m_step++;
    }

    /// <summary>Exits come first, so that leaving one zone never undoes entering the next.</summary>
    public void Report()
    {
        int kept = 0;
        for (int i = 0; i < m_touches.Count; i++)
        {
            Touch touch = m_touches[i];
            if (!touch.HasEnded)
            {
                m_touches[kept++] = touch;
                continue;
            }
            if (touch.IsAnnounced)
                Tell(touch, touch.IsSolid ? Hooks.CollisionExited : Hooks.TriggerExited);
            touch.Forget();
            m_spare.Push(touch);
        }
        m_touches.RemoveRange(kept, m_touches.Count - kept);

        foreach (Touch touch in m_touches)
        {
            if (touch.HasEnded)
                continue;
            (Hooks entered, Hooks stayed) = touch.IsSolid
                ? (Hooks.CollisionEntered, Hooks.CollisionStayed)
                : (Hooks.TriggerEntered, Hooks.TriggerStayed);
            Hooks hook = touch.IsAnnounced ? stayed : entered;
            touch.IsAnnounced = true;
            Tell(touch, hook);
        }
    }

    static void ApplyEffectors(Touch touch, Presence own, Presence other)
    {
        if (!other.IsDynamic || other.Collider.IsTrigger)
            return;
        foreach (Component component in own.Collider.Entity.Components)
            if (component is ForceEffector effector && effector.Acts(own.Collider, other.Collider))
                effector.Apply(own.Collider, other.Collider, ref other.Mover!.Orders);
        if (touch.IsSolid && Effector.Between<SurfaceEffector>(own.Collider, other.Collider) is { } belt)
            other.Mover!.Orders.Force += belt.PullOn(other.Mover.Body, touch.SeenFrom(other).Normal);
    }

    /// <summary>Both sides hear of it, whatever the first does about it.</summary>
    static void Tell(Touch touch, Hooks hook)
    {
        (Entity? ownA, Entity? ownB) = (touch.A.Collider.Entity, touch.B.Collider.Entity);
        (Entity? bodyA, Entity? bodyB) = (touch.A.Collider.Body?.Entity, touch.B.Collider.Body?.Entity);
        Tell(ownA, touch, touch.A, hook);
        if (bodyA is not null && bodyA != ownA)
            Tell(bodyA, touch, touch.A, hook);
        Tell(ownB, touch, touch.B, hook);
        if (bodyB is not null && bodyB != ownB)
            Tell(bodyB, touch, touch.B, hook);
    }

    static void Tell(Entity entity, Touch touch, Presence side, Hooks hook)
    {
        foreach (Component component in entity.Components)
            if (component.Kind.Overrides(hook))
                component.Call(hook, touch.SeenFrom(side));
    }

    static bool PassedThrough(Presence a, Presence b)
    {
        Vector2 back = b.Travel - a.Travel;
        if (back.LengthSquared() < LEAST_SWEEP * LEAST_SWEEP || !a.Outline.Swept(back).Overlaps(b.Outline.Bounds))
            return false;
        float length = back.Length();
        return a.Outline.Points.Length <= b.Outline.Points.Length
            ? a.Outline.Sweep(back / length, length, b.Outline, out _)
            : b.Outline.Sweep(-back / length, length, a.Outline, out _);
    }

    void TestTrigger(Presence a, Presence b)
    {
        if (!world.MayMeet(a, b) || !a.Outline.HasExtent || !b.Outline.HasExtent)
            return;
        Outline first = a.Outline,
            second = b.Outline;
        bool overlap = first.Touches(second, first.Skin + second.Skin);
        Touch? touch = a.TouchWith(b);
        if (!overlap && (touch is not null || !PassedThrough(a, b)))
            return;

        // The trigger hears first.
        touch ??= a.Collider.IsTrigger ? Begin(a, b, solid: false) : Begin(b, a, solid: false);
        touch.Seen = m_step;
        touch.IsFleeting = !overlap;
    }

    /// <summary>Whether a touch that this step did not find goes on all the same.</summary>
    bool Lasts(Touch touch)
    {
        (Presence? a, Presence? b) = (touch.A, touch.B);
        if (!touch.IsSolid)
            return !touch.IsFleeting && !a.IsStirred && !b.IsStirred;

        // The solver no longer looks at a body that was made kinematic, but it has not left.
        return !a.IsDynamic && !b.IsDynamic && world.MayMeet(a, b) && a.Outline.Touches(b.Outline, Touch.Reach);
    }

    Touch Begin(Presence a, Presence b, bool solid)
    {
        Touch touch = m_spare.Count > 0 ? m_spare.Pop() : new Touch();
        touch.Begin(a, b, solid);
        m_touches.Add(touch);
        return touch;
    }
}
