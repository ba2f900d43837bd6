using Vantorel.Game.Enemies;

namespace Vantorel.Game.Bosses;

/// <summary>
/// A boulder that hops from wall to wall. Only while it gets its breath back after a landing clear of the walls does a
/// stomp on its moss hurt it; from beside a wall it hops straight on. A hit stops it dead, even in the air; it rests
/// while the ball is dead.
/// </summary>
public sealed class ObjectBossRock : ObjectBoss
{
    const string ANIM_ROAR = "roar";

    const float FREEZE_TIME = 0.25f;
    const float RESTART_DELAY = 1;
    const float WALL_MARGIN = 0.3f;
    const float WALL_PROBE_DROP = 0.5f;

    /// <summary>The room that it needs on both sides to stop for breath: more than a ball pressed to the wall can cross.</summary>
    const float BREATHING_ROOM = 3.5f;

    [Authored]
    bool m_isRight;

    [Authored]
    float m_moveSpeed = 5;

    [Authored]
    float m_jumpPower = 15;

    [Authored]
    BoxCollider m_box = null!;

    [Authored]
    LayerMask m_layerGround;

    /// <summary>Holds the parts that meet the ball.</summary>
    [Authored]
    Entity m_body = null!;

    [Authored]
    Template? m_effectLanding;

    [Authored]
    SoundClip? m_audioJump;

    [Authored]
    SoundClip? m_audioLanding;

    bool m_start;

    /// <summary>Out of breath after a landing, and open to a stomp.</summary>
    bool m_winded;

    /// <summary>The jump cycle, or the pause before the next one. One slot for all, so that there are never two.</summary>
    Routine? m_jumpTimer;

    protected override string[] ClipsPlayed => [.. Hopping.Clips, ANIM_ROAR, ANIM_HIT, ANIM_DEAD];

    bool IsInFight => Stage == BossStage.Fighting && !isDead;

    protected override void Init()
    {
        Direction = m_isRight ? 1 : -1;
        base.Init();
    }

    protected override IEnumerator<Wait> IEnter()
    {
        yield return Wait.Seconds(CAMERA_TIME);
        OpenPortal();
        yield return Wait.Seconds(GROW_TIME);
        Show(GROW_TIME);
        spine.Play(ANIM_ROAR, track: 1);
        spine.QueueClear(1);
        yield return Wait.Seconds(GROW_TIME);
    }

    protected override void StartBoss()
    {
        m_start = true;
        Restart(ref m_jumpTimer, IJump());
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (!m_start || isDead)
            return;
        Rect box = m_box.Bounds;
        Vector2 probe = box.Center - new Vector2(0, WALL_PROBE_DROP);
        if (GroundProbe.Wall(probe, Direction, box.Width / 2 + WALL_MARGIN, m_layerGround) is null)
            return;
        Direction = -Direction;
        SetSpeed(MathF.Abs(m_rigidbody.Velocity.X) * Direction);
    }

    protected override void OnHurt()
    {
        base.OnHurt();
        if (m_start && !isDead)
            Restart(ref m_jumpTimer, IFreeze());
    }

    /// <summary>The ball has come down on its moss, which counts only while it is winded.</summary>
    [Handler]
    void OnStomp()
    {
        if (m_winded)
            OnHurt();
    }

    protected override void OnFinish(bool isFinish)
    {
        if (IsInFight)
            Rest();
    }

    protected override void OnResetSavePoint(Vector2? position)
    {
        if (!IsInFight)
            return;
        Rest();
        m_jumpTimer = After(RESTART_DELAY, StartBoss);
    }

    protected override void Dead()
    {
        StopRoutines();
        Run(IDead());
    }

    IEnumerator<Wait> IJump()
    {
        while (true)
        {
            m_winded = false;
            yield return Wait.For(
                Hopping.IHop(
                    this,
                    m_rigidbody,
                    () => new(m_moveSpeed * Direction, m_jumpPower),
                    IsGrounded,
                    m_audioJump,
                    m_audioLanding,
                    Landed,
                    () => m_winded
                )
            );
        }
    }

    void Landed()
    {
        m_effectLanding?.Instantiate(Entity.Parent, Position);
        Rect box = m_box.Bounds;
        float reach = box.Width / 2 + BREATHING_ROOM;
        Vector2 probe = box.Center - new Vector2(0, WALL_PROBE_DROP);
        m_winded =
            GroundProbe.Wall(probe, 1, reach, m_layerGround) is null
            && GroundProbe.Wall(probe, -1, reach, m_layerGround) is null;
    }

    IEnumerator<Wait> IFreeze()
    {
        m_winded = false;
        spine.Play(ANIM_HIT);
        m_rigidbody.Simulated = false;
        yield return Wait.Seconds(FREEZE_TIME);
        Drop();
        yield return Wait.Until(IsGrounded);
        StartBoss();
    }

    IEnumerator<Wait> IDead()
    {
        spine.Play(ANIM_HIT);
        m_body.SetActive(false);
        Drop();
        yield return Wait.Until(IsGrounded);
        m_rigidbody.Simulated = false;
        PlayDeath();
    }

    void Rest()
    {
        m_start = m_winded = false;
        m_jumpTimer?.Stop();
        Drop();
        spine.Play(animIdle, loop: true);
    }

    void Drop() => (m_rigidbody.Simulated, m_rigidbody.Velocity) = (true, Vector2.Zero);

    void SetSpeed(float speed) => m_rigidbody.Velocity = m_rigidbody.Velocity with { X = speed };

    bool IsGrounded() => Hopping.IsGrounded(m_box, m_layerGround);
}
