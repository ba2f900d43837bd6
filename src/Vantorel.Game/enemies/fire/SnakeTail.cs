namespace Vantorel.Game.Enemies.Fire;

/// <summary>The segments that trail a fire snake's head.</summary>
public sealed class SnakeTail : Component
{
    const float GATHER_RATIO = 3;
    const float GATHERED_DISTANCE = 0.01f;
    const float TIP_SCALE = 0.5f;

    [Authored]
    int m_tailCount = 5;

    /// <summary>The share of the gap to the one before it that a segment closes in a frame.</summary>
    [Authored]
    float m_slerpTime = 0.2f;

    [Authored]
    Entity m_head = null!;

    /// <summary>Kept switched off, and copied for each segment.</summary>
    [Authored]
    Entity m_tail = null!;

    readonly List<Entity> m_tails = [];
    bool m_isGathering;

    /// <summary>Draws the segments into the head, where they go out.</summary>
    public void Gather() => m_isGathering = true;

    public void Spread()
    {
        m_isGathering = false;
        m_tails.ForEach(segment => segment.SetActive(true));
    }

    protected override void Started()
    {
        for (int i = 0; i < m_tailCount; i++)
        {
            Entity segment = m_tail.Copy(Entity);
            segment.LocalScale *= float.Lerp(1, TIP_SCALE, (float)i / m_tailCount);
            m_tails.Add(segment);
        }
        Spread();
    }

    protected override void LateFrame()
    {
        if (Time.Delta <= 0)
            return;
        float share = MathX.Clamp01(m_slerpTime * (m_isGathering ? GATHER_RATIO : 1));
        for (int i = 0; i < m_tails.Count; i++)
        {
            Entity segment = m_tails[i];
            segment.Position =
                i == 0 ? m_head.Position : Vector2.Lerp(segment.Position, m_tails[i - 1].Position, share);
            if (m_isGathering && MathF.Abs(segment.Position.Y - m_head.Position.Y) < GATHERED_DISTANCE)
                segment.SetActive(false);
        }
    }
}
