namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Travels through its nodes in order, by itself or when another piece sends it.</summary>
public class MovingPlatform : PathMover
{
    int m_dir;

    public void MoveForward() => Send(1);

    public void MoveBackward()
    {
        // Called back before it has left the first node, an elevator has nowhere to go.
        if (platformType == MovingPlatformType.Elevator && m_next == 0 && m_dir > 0 && IsAt(0))
            m_current = -1;
        Send(-1);
    }

    protected override void Init()
    {
        base.Init();
        m_dir = 1;
    }

    protected override void Arrive()
    {
        m_current = m_next;
        RestAt(m_current);
        m_next += m_dir;
        if (IsNode(m_next))
            return;
        switch (platformType)
        {
            case MovingPlatformType.PingPong:
                m_dir = -m_dir;
                m_next = m_current + m_dir;
                break;
            case MovingPlatformType.Loop:
                m_next -= m_dir * worldNode.Count;
                break;
            default:
                StopMoving();
                break;
        }
    }

    // It heads for the node that it last reached, and from there in the new direction.
    void Send(int direction)
    {
        (m_current, m_next, m_dir) = (m_next, m_current, direction);
        StartMoving();
    }
}
