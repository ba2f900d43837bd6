namespace Vantorel.Game.Level.Ground;

/// <summary>
/// Draws one aspect of a <see cref="Terrain"/>. What it draws takes long to make, so it is made on another thread as the
/// terrain appears in a window, or else when it is first seen.
/// </summary>
public abstract class TerrainRenderer : Renderer
{
    /// <summary>What is this near the view is drawn too, so that its art is ready before it shows.</summary>
    const float LookAhead = 2;

    Task? m_preparing;

    [Authored]
    protected Terrain Terrain { get; set; } = null!;

    public override Rect Bounds => Terrain.Contour.Bounds.Grown(Reach).Transformed(Entity.WorldMatrix);

    /// <summary>How far its picture may stick out of the outline.</summary>
    protected abstract float Reach { get; }

    public sealed override void Draw(DrawList list)
    {
        // A rehearsal draws a terrain that never ran, and what it would rehearse is made on a thread of its own.
        if (!IsRunning)
            return;
        if (m_preparing is { IsCompleted: false } preparing)
        {
            // Behind a cover it is left out until it is ready; in sight it must be waited for.
            if (Stage.Current.Cover is not null)
            {
                list.LeaveUnfinished();
                return;
            }
            ((IAsyncResult)preparing).AsyncWaitHandle.WaitOne();
        }
        if (Matrix3x2.Invert(Entity.WorldMatrix, out Matrix3x2 toLocal))
            Draw(list, list.VisibleArea.Grown(LookAhead).Transformed(toLocal));
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (Stage.Current.PicturesShown > 0)
            m_preparing ??= Task.Run(Prepare);
    }

    /// <summary>Makes all that it draws, on any thread. Drawing makes what this has not.</summary>
    protected abstract void Prepare();

    /// <summary>Draws what overlaps a part of the terrain's own space.</summary>
    protected abstract void Draw(DrawList list, Rect view);

    private protected void Draw(DrawList list, List<Prop> props, Rect view)
    {
        foreach (Prop prop in props)
            if (view.Overlaps(prop.Bounds))
                prop.Draw(list, Entity.WorldMatrix, Paint);
    }
}
