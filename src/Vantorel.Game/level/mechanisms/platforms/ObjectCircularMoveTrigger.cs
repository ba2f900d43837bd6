namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>A zone that swings its pieces in when the ball first enters it.</summary>
public sealed class ObjectCircularMoveTrigger : BallZone
{
    /// <summary>When empty, every such piece below this entity.</summary>
    [Authored]
    List<ObjectCircularMove> m_childs = [];

    /// <summary>Whether the pieces all come from <see cref="startPos"/>, with the values below.</summary>
    [Authored]
    bool m_childUseMyParams;

    [Authored]
    Vector2 startPos;

    [Authored]
    float m_speed = 3;

    [Authored]
    float m_centerOffset = 3;

    [Authored]
    bool m_clockwise;

    [Authored]
    SoundClip? m_audioStart;

    bool m_actived;

    protected override void Started()
    {
        if (m_childs.Count == 0)
            m_childs = Entity.GetAllInChildren<ObjectCircularMove>();
        if (m_childUseMyParams)
            m_childs.ForEach(child => child.UpdateParams(startPos, m_speed, m_centerOffset, m_clockwise));
    }

    protected override void BallEntered(Collider ball)
    {
        if (m_actived)
            return;
        m_actived = true;
        SoundManager.PlaySound(m_audioStart);
        m_childs.ForEach(static child => child.StartMove());
    }
}
