using Vantorel.Engine.Animation.Skeletons;

namespace Vantorel.Engine.Animation;

/// <summary>Fading copies that a moving rig leaves behind it, in this renderer's colour and fill.</summary>
public sealed class AfterImages : Renderer
{
    [Authored("rig")]
    Rig m_rig = null!;

    /// <summary>Seconds between two copies.</summary>
    [Authored("interval")]
    float m_interval = 0.05f;

    /// <summary>Seconds that a copy takes to fade.</summary>
    [Authored("life")]
    float m_life = 0.3f;

    readonly Queue<Copy> m_copies = [];
    readonly Stack<List<PlacedPart>> m_spare = [];
    float m_nextTime;

    /// <summary>Whether new copies are left; those already there fade out either way.</summary>
    [Authored]
    public bool Emitting { get; set; }

    /// <inheritdoc/>
    public override Rect Bounds =>
        m_rig.Bounds.Including(m_copies.TryPeek(out Copy oldest) ? oldest.Bounds : m_rig.Bounds);

    /// <inheritdoc/>
    public override void Draw(DrawList list)
    {
        foreach (Copy copy in m_copies)
        {
            Paint paint = Paint with { Tint = Color with { A = Alpha * 0.5f * (1 - (Time.Now - copy.Born) / m_life) } };
            foreach (PlacedPart part in copy.Parts)
                part.Draw(list, paint);
        }
    }

    /// <inheritdoc/>
    protected override void Started() => (SortingLayer, Order) = (m_rig.SortingLayer, m_rig.Order - 1);

    /// <inheritdoc/>
    protected override void LateFrame()
    {
        while (m_copies.TryPeek(out Copy oldest) && Time.Now - oldest.Born >= m_life)
            m_spare.Push(m_copies.Dequeue().Parts);
        if (!Emitting || m_rig.Hidden || Time.Now <= m_nextTime)
            return;

        m_nextTime = Time.Now + m_interval;
        List<PlacedPart> parts = m_spare.TryPop(out List<PlacedPart>? spare) ? spare : [];
        m_rig.PlaceParts(parts);
        m_copies.Enqueue(new Copy(parts, Time.Now, m_rig.Bounds));
    }

    readonly record struct Copy(List<PlacedPart> Parts, float Born, Rect Bounds);
}
