/*
 * Collects the presences that were disturbed and, while a step is prepared, gives each the Solid
 * that suits its shape, its owner and its need to move. Refresh has to follow the placing of the
 * movers, which creates and removes particles, and Steer has to follow their planning, because it
 * reads the planned motions.
 */
namespace Vantorel.Engine.Physics.Simulation;

/// <summary>Brings the solver up to date with the solid colliders that changed, just before each step.</summary>
internal sealed class Solids(PhysicsWorld world)
{
    readonly List<Presence> m_queue = [];
    readonly List<Solid> m_mobile = [];

    public void Enqueue(Presence presence)
    {
        if (!presence.AwaitsSolver)
            m_queue.Add(presence);
        presence.AwaitsSolver = true;
    }

    public void Refresh()
    {
        foreach (Presence presence in m_queue)
        {
            presence.AwaitsSolver = false;
            if (!presence.HasLeft)
                Refresh(presence);
        }
        m_queue.Clear();
    }

    public void Steer(float step)
    {
        m_mobile.RemoveAll(static solid => solid.IsRemoved);
        foreach (Solid solid in m_mobile)
            solid.Steer(step);
    }

    void Refresh(Presence presence)
    {
        Solid? old = presence.Solid;
        if (presence.Collider.IsTrigger || !presence.Outline.HasExtent)
        {
            old?.Remove();
            return;
        }

        // Ground stays static, which is cheapest, until the first time that it is seen to move.
        Particle? particle = presence.Mover?.Particle;
        bool mobile =
            particle is null
            && (
                presence.Collider.Body is { Type: BodyType.Kinematic }
                || old is { IsMobile: true } or { IsAstray: true }
            );
        // A collider that only moved along with its particle passes this test, because its shape
        // is compared in the particle's frame.
        if (old is not null && old.IsMobile == mobile && old.Fits(particle))
            return;

        // The new solid is built at the entity's present place, so Steer will not find it astray.
        // The drift must be watched here or this first move would go unnoticed.
        if (old is { IsAstray: true })
            world.Drift.Watch(presence.Collider.Entity);
        old?.Remove();
        presence.Solid = new Solid(world, presence, particle, mobile);
        if (mobile)
            m_mobile.Add(presence.Solid);
    }
}
