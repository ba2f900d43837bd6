/*
 * Keeps the queues and lists that carry a world's components and entities from enabling to
 * destruction. Enlist queues a component for its start and offers it to the per-tick lists, which
 * call it only once it is started. Doom notes a due tick, and DestroyDue acts on it.
 */
namespace Vantorel.Engine.Objects.Lifecycle;

/// <summary>A world's entities: the roots, who is owed which hook, and who is about to be destroyed.</summary>
internal sealed class Population
{
    readonly Queue<Component> m_unstarted = [];
    readonly List<(IDestructible Thing, double DueTick)> m_doomed = [];

    public List<Entity> Roots { get; } = [];
    public HookList PhysicsStepHooks { get; } = new(Hooks.PhysicsStep);
    public HookList FrameHooks { get; } = new(Hooks.Frame);
    public HookList LateFrameHooks { get; } = new(Hooks.LateFrame);

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            m_unstarted.Enqueue(component);
        PhysicsStepHooks.Offer(component);
        FrameHooks.Offer(component);
        LateFrameHooks.Offer(component);
    }

    public void StartPending()
    {
        // What is enlisted while another component starts is started in this same call.
        while (m_unstarted.TryDequeue(out Component? component))
            component.StartOnce();
    }

    public void Doom(IDestructible thing, float delay) =>
        m_doomed.Add((thing, World.Current.Clock.GameTicks + Wait.TicksIn(delay)));

    public void DestroyDue()
    {
        double now = World.Current.Clock.GameTicks;
        int kept = 0;
        // The count is read afresh, so what a destruction dooms is also visited now. With due
        // ticks 5, 9, 5 at tick 5, the second moves to slot 0 and the other two slots are cut.
        for (int i = 0; i < m_doomed.Count; i++)
        {
            (IDestructible thing, double dueTick) = m_doomed[i];
            if (dueTick <= now)
                thing.DestroyNow();
            else if (!thing.IsGone)
                m_doomed[kept++] = (thing, dueTick);
        }
        m_doomed.RemoveRange(kept, m_doomed.Count - kept);
    }

    // Newest first: screens go while the services that they talk to are still there.
    public void DestroyAll()
    {
        while (Roots.FindLast(root => !root.IsPersistent) is { } root)
            root.DestroyNow();
        while (Roots is [.., var last])
            last.DestroyNow();
    }
}
