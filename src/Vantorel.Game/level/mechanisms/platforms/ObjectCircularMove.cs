namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Hides at a start point until it is called, then swings along an arc to where it was placed, turning on its
/// hinge from where it was folded to lie as placed.</summary>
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

    /// <summary>How far it is turned, in degrees, as it sets out; it lies flat on arrival.</summary>
    [Authored]
    float m_foldedAngle;

    [Authored]
    SoundClip? m_audioSwing;

    [Authored]
    SoundClip? m_audioArrive;

    [Authored]
    Template? m_effectArrive;

    Vector2 startPosition;
    Vector2 m_endPosition;
    float m_endRotation;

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
        m_endRotation = Entity.Rotation;
        Position = startPosition = Entity.ToWorld(localStartPos);
        Entity.Rotation = m_endRotation + m_foldedAngle;
        Entity.SetActive(false);
    }

    IEnumerator<Wait> IMove()
    {
        Vector2 center =
            (startPosition + m_endPosition) / 2 - new Vector2(m_clockwise ? m_centerOffset : -m_centerOffset);
        (Vector2 from, Vector2 to) = (startPosition - center, m_endPosition - center);
        float sweep = MathX.DeltaAngle(from.Angle(), to.Angle());
        float t = 0;
        SoundManager.PlaySound(m_audioSwing);
        while (Vector2.Distance(Position, m_endPosition) >= ARRIVAL_DISTANCE)
        {
            yield return Wait.Frame;
            t = MathX.Clamp01(t + Time.Delta * m_speed);
            Position = center + MathX.Direction(from.Angle() + sweep * t) * MathX.Lerp(from.Length(), to.Length(), t);
            Entity.Rotation = m_endRotation + m_foldedAngle * (1 - t) * (1 - t);
        }
        Position = m_endPosition;
        Entity.Rotation = m_endRotation;
        SoundManager.PlaySound(m_audioArrive);
        m_effectArrive?.Instantiate(Entity.Parent, Position);
    }
}
