namespace Vantorel.Engine.Assets;

/// <summary>Finishes loads at the start of a tick, in the order in which they were asked for.</summary>
internal sealed class LoadSystem : TickSystem
{
    readonly Queue<(IPending? Fetch, long Asked, Action Finish)> m_loads = [];

    protected internal override TickPhase Phase => TickPhase.Loads;

    public void Add(IPending? fetch, Action finish) => m_loads.Enqueue((fetch, Time.Tick, finish));

    protected internal override void Run()
    {
        for (int waiting = m_loads.Count; waiting > 0; waiting--)
        {
            (IPending? Fetch, long Asked, Action Finish) load = m_loads.Dequeue();
            if (load.Asked == Time.Tick || load.Fetch is { IsDone: false })
                m_loads.Enqueue(load);
            else
                load.Finish();
        }
    }
}
