using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Enemies.Flyers;

/// <summary>The space bomb: it rolls at where it first saw the ball, and blasts. Only one that is popped in time pays.</summary>
public sealed class ObjectMonsterBoomUniverse : BubbleMonster
{
    const int BLAST_SCALE = 2;

    [Authored]
    float m_moveSpeed = 3;

    /// <summary>Degrees a physics step.</summary>
    [Authored]
    float m_rotateSpeed = 5;

    [Authored]
    Entity m_spineHolder = null!;

    [Authored]
    Fuse m_fuse = null!;

    [Authored]
    MonsterBomb bomb = null!;

    [Authored]
    SoundClip? m_audioDead;

    bool m_actived;
    Vector2 m_moveDirection;

    [Handler]
    public void OnPlayerIn(Collider other)
    {
        if (m_actived || isDead || !other.HasTag(GameTag.PLAYER))
            return;
        m_actived = true;

        // A flinch would replace the clip whose end is the blast.
        lockHurt = true;
        m_fuse.Light(() => BlowUp(bomb, BLAST_SCALE));
        if (!m_fuse.IsEndless)
            m_moveDirection = (other.Position - Position).Normalized();
    }

    protected override void PhysicsStep()
    {
        if (isDead || m_moveDirection == Vector2.Zero)
            return;
        m_rigidbody.MoveTo(Position + m_moveDirection * m_moveSpeed * Time.Step);
        m_spineHolder.LocalRotation += m_moveDirection.X > 0 ? -m_rotateSpeed : m_rotateSpeed;
    }

    protected override void Dead()
    {
        m_fuse.PutOut();
        m_soundDead.Play(m_audioDead);
        BurstBubble();
        Fall();
        spine.Play(ANIM_DEAD).OnComplete(OnDeadFinish);
    }

    void OnDeadFinish()
    {
        FireDeadKeys();
        PayOut();
    }
}
