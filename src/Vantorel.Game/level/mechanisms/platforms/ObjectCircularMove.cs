namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Hides at a start point until it is called, then swings along an arc to where it was placed.</summary>
public sealed class ObjectCircularMove : Component
{
    const float ARRIVAL_DISTANCE = 0.05f;

    /// <summary>The arc takes one second divided by this.</summary>
    [Authored]
    float m_speed;

    [Authored]
    bool m_clockwise;

    [Authored]
    float m_centerOffset = 3;

    [Authored]
    Vector2 localStartPos = Vector2.One;

    [Authored]
    SoundClip? m_audioArrive;

    [Authored]
    Template? m_effectArrive;

    Vector2 startPosition;
    Vector2 m_endPosition;

    public void StartMove()
    {
        Entity.SetActive(true);
        Run(IMove());
    }

    public void UpdateParams(Vector2 start, float speed, float centerOffset, bool clockwise)
    {
        (m_speed, m_centerOffset, m_clockwise) = (speed, centerOffset, clockwise);
        Position = startPosition = start;
    }

    protected override void Created()
    {
        m_endPosition = Position;
        Position = startPosition = Entity.ToWorld(localStartPos);
        Entity.SetActive(false);
    }

    IEnumerator<Wait> IMove()
    {
        Vector2 center =
            (startPosition + m_endPosition) / 2 - new Vector2(m_clockwise ? m_centerOffset : -m_centerOffset);
        (Vector2 from, Vector2 to) = (startPosition - center, m_endPosition - center);
        float sweep = MathX.DeltaAngle(from.Angle(), to.Angle());
        float t = 0;
        while (Vector2.Distance(Position, m_endPosition) >= ARRIVAL_DISTANCE)
        {
            yield return Wait.Frame;
            t = MathX.Clamp01(t + Time.Delta * m_speed);
            Position = center + MathX.Direction(from.Angle() + sweep * t) * MathX.Lerp(from.Length(), to.Length(), t);
        }
        Position = m_endPosition;
        SoundManager.PlaySound(m_audioArrive);
        m_effectArrive?.Instantiate(Entity.Parent, Position);
    }
}
