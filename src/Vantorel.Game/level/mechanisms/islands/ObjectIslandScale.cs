/*
 * Hangs two floors from one rope and shifts them as a pair. Build places the floors, pulleys, beam
 * and rope; after that PhysicsStep compares the floors' own load counts and passes a distance to
 * SinkLeft, which moves them by equal and opposite amounts. Because of that mirrored motion, the
 * left floor's lift alone tells how far the pair is from rest. Frame keeps the rope's ends on the
 * moving knots.
 */
using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Level.Mechanisms.Islands;

/// <summary>Two floors on one rope: the one that carries more sinks and lifts the other, and an even load lets them drift back.</summary>
public sealed class ObjectIslandScale : Component, IBuildable
{
    const float PULLEY_INSET = 0.15f;
    const float PULLEY_TURN = 100;
    const float LEVEL_TOLERANCE = 0.01f;

    [Authored]
    float m_moveSpeed = 5;

    [Authored]
    float m_revertSpeed = 2;

    [Authored]
    float m_leftSize = 3;

    [Authored]
    float m_rightSize = 3;

    /// <summary>The distance between the ropes.</summary>
    [Authored("span")]
    float m_span = 6;

    /// <summary>How far below the pulleys the left and the right floor rest.</summary>
    [Authored("drops")]
    Vector2 m_drops = new(4, 4);

    [Authored]
    ObjectIslandScaleFloor m_leftFloor = null!;

    [Authored]
    ObjectIslandScaleFloor m_rightFloor = null!;

    [Authored]
    Line m_rope = null!;

    [Authored]
    SpriteRenderer m_beam = null!;

    [Authored]
    Entity m_leftCircle = null!;

    [Authored]
    Entity m_rightCircle = null!;

    public void Build()
    {
        // Both floors must hang first, as the rope below takes its ends from their knots.
        UpdateLeftSize();
        UpdateRightSize();
        float x = m_span / 2;
        // With a span of 6, x is 3 and the pulleys sit at -2.85 and 2.85, just inside the rope's
        // corners.
        m_leftCircle.LocalPosition = new(PULLEY_INSET - x, -PULLEY_INSET);
        m_rightCircle.LocalPosition = new(x - PULLEY_INSET, -PULLEY_INSET);
        m_beam.Size = m_beam.Size with { X = m_span + 1 };
        m_rope.Points = [m_leftFloor.Knot, new(-x, 0), new(x, 0), m_rightFloor.Knot];
    }

    public void UpdateLeftSize() => m_leftFloor.Hang(new(-m_span / 2, -m_drops.X), m_leftSize);

    public void UpdateRightSize() => m_rightFloor.Hang(new(m_span / 2, -m_drops.Y), m_rightSize);

    protected override void PhysicsStep()
    {
        int weightRate = m_leftFloor.childCount - m_rightFloor.childCount;
        float lift = m_leftFloor.Lift;
        // An even load moves by the remaining lift at most, so it cannot overshoot the place of
        // rest. An uneven one moves at one speed whatever the difference, until the lighter floor
        // reaches the top.
        if (weightRate == 0 && MathF.Abs(lift) >= LEVEL_TOLERANCE)
            SinkLeft(Math.Clamp(lift, -Stride(m_revertSpeed), Stride(m_revertSpeed)));
        else if (weightRate != 0 && !(weightRate > 0 ? m_rightFloor : m_leftFloor).IsAtTop)
            SinkLeft(Math.Sign(weightRate) * Stride(m_moveSpeed));
    }

    protected override void Frame()
    {
        m_rope.Points[0] = m_leftFloor.Knot;
        m_rope.Points[^1] = m_rightFloor.Knot;
    }

    static float Stride(float speed) => speed * PathMover.SPEED_UNIT * Time.Step;

    void SinkLeft(float distance)
    {
        m_leftFloor.Raise(-distance);
        m_rightFloor.Raise(distance);
        // The right pulley's new angle is assigned to the left one too, so they turn as one; a
        // negative distance turns them back.
        m_leftCircle.LocalRotation = m_rightCircle.LocalRotation += distance * PULLEY_TURN;
    }
}
