namespace Vantorel.Engine.Objects.Lifecycle;

/// <summary>The running components that override one per-tick hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hooks hook)
{
    readonly List<Component> m_components = [];

    public void Offer(Component component)
    {
        if (!component.Kind.Overrides(hook) || (component.Listed & hook) != 0)
            return;
        component.Listed |= hook;
        m_components.Add(component);
    }

    /// <summary>Calls the hook, dropping on the way whatever has stopped running.</summary>
    public void Run()
    {
        int kept = 0;
        int count = m_components.Count;
        for (int i = 0; i < count; i++)
        {
            Component component = m_components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            m_components[kept++] = component;
            if (component.IsStarted)
                component.Call(hook);
        }
        m_components.RemoveRange(kept, count - kept);
    }
}
