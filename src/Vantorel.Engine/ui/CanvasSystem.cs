namespace Vantorel.Engine.Ui;

/// <summary>Keeps the canvases over their cameras and rebuilds the layouts that have changed.</summary>
internal sealed class CanvasSystem : TickSystem
{
    readonly List<Canvas> m_canvases = [];
    readonly Queue<Layout> m_stale = [];

    public IReadOnlyList<Canvas> Canvases => m_canvases;

    protected internal override TickPhase Phase => TickPhase.Layout;

    public void Add(Canvas canvas)
    {
        m_canvases.Add(canvas);
        World.Current.Get<PointerSystem>();
    }

    public void Remove(Canvas canvas) => m_canvases.Remove(canvas);

    public void Schedule(Layout layout) => m_stale.Enqueue(layout);

    /// <summary>The topmost entity of any canvas that stops a pointer at a pixel.</summary>
    public Entity? HitAt(Vector2 pixel)
    {
        (Entity? hit, int order) = (null, int.MinValue);
        foreach (Canvas canvas in m_canvases)
        {
            if (canvas.Order >= order && canvas.HitAt(pixel) is { } found)
                (hit, order) = (found, canvas.Order);
        }
        return hit;
    }

    /// <summary>Puts every widget where it belongs. It costs next to nothing when they are there already.</summary>
    public void Settle()
    {
        foreach (Canvas canvas in m_canvases)
            canvas.Place();
        while (m_stale.TryDequeue(out Layout? layout))
            layout.RebuildIfStale();
    }

    protected internal override void Run() => Settle();
}
