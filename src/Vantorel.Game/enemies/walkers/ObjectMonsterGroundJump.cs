namespace Vantorel.Game.Enemies.Walkers;

/// <summary>A monster that paces between two borders, blind to walls and ledges, and hops at a steady beat.</summary>
public class ObjectMonsterGroundJump : GroundWalker
{
    const string ANIM_HOP = "hop";
    const int HOP_TRACK = 1;
    const float HOP_SOUND_REACH = 10;

    /// <summary>The part of "hop" that is the crouch before the leap.</summary>
    const float CROUCH_TIME = 0.35f;

    /// <summary>Seconds between hops; 0 for none.</summary>
    [Authored]
    float m_jumpTime = 5;

    /// <summary>The upward speed of a hop.</summary>
    [Authored]
    float m_jumpForce = 5;

    [Authored]
    float m_borderLenght = 5;

    /// <summary>From where it is placed to the middle of its stretch.</summary>
    [Authored]
    float m_borderOffset;

    [Authored]
    SoundClip? m_audioHop;

    float m_middle;

    protected override float GoldLift => 2;

    protected override string[] ClipsPlayed => [.. base.ClipsPlayed, ANIM_HOP];

    protected override void Started()
    {
        m_middle = Position.X + m_borderOffset;
        if (!MathX.Approximately(m_jumpTime, 0))
            Run(IJump());
        if (!IsWalking)
            m_rigidbody.Constraints |= Constraints.FreezeRotation;
        base.Started();
    }

    protected override bool MustTurn() => (Position.X - m_middle) * Direction >= m_borderLenght / 2;

    protected override void Dead()
    {
        spine.Clear(HOP_TRACK);
        PlayDyingSound();
        spine.Play(ANIM_DEAD).OnComplete(SettleUp);
    }

    IEnumerator<Wait> IJump()
    {
        float crouch = MathF.Min(CROUCH_TIME, m_jumpTime);
        while (true)
        {
            yield return Wait.Seconds(m_jumpTime - crouch);
            if (isDead)
                yield break;
            spine.Play(ANIM_HOP, track: HOP_TRACK);
            spine.QueueClear(HOP_TRACK);
            yield return Wait.Seconds(crouch);
            if (isDead)
                yield break;
            m_rigidbody.Velocity = m_rigidbody.Velocity with { Y = m_jumpForce };
            SoundManager.PlaySound3D(m_audioHop, HOP_SOUND_REACH, loop: false, Position);
        }
    }
}
