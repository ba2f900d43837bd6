using Vantorel.Game.Foundation.Components;

namespace Vantorel.Game.Enemies.Sticks;

/// <summary>
/// What the swordsman and the gunner share. He patrols, runs at a ball in his follow box and stands to attack one in his
/// attack box; both boxes look the way he faces. His legs play on track 0 and his attack on track 1.
/// </summary>
public abstract class StickMan : ObjectBase, IBuildable
{
    protected const string ANIM_RUN = "run";
    protected const int ARMS_TRACK = 1;
    protected const float ATTACK_SOUND_REACH = 10;

    const float ARMS_MIX = 0.1f;
    const float PATROL_PACE = 0.5f;

    [Authored]
    protected Body m_rigidbody = null!;

    [Authored]
    float m_moveSpeed = 5;

    /// <summary>The width of his patrol, round where he is placed; at 0 he stands guard.</summary>
    [Authored]
    float m_rangeMoveAuto = 10;

    [Authored]
    float m_rangeFollow = 5;

    [Authored]
    float m_rangeAttack = 2;

    [Authored]
    CapsuleCollider m_body = null!;

    [Authored]
    BoxCollider m_boxFollow = null!,
        m_boxAttack = null!;

    [Authored]
    SoundClip? m_audioHurt;

    protected State m_state;
    protected int m_direction = 1;
    protected Routine? m_nextAttack;

    float m_baseX;
    int m_heading = 1;
    bool m_isReeling;

    protected enum State
    {
        Idle,
        Run,
        Attack,
        Hit,
    }

    protected abstract string PatrolClip { get; }
    protected abstract string AttackClip { get; }
    protected abstract string DeathClip { get; }

    protected override string[] ClipsPlayed => [ANIM_IDLE, ANIM_RUN, ANIM_HIT, PatrolClip, AttackClip, DeathClip];

    bool Patrols => m_rangeMoveAuto != 0;
    float Speed => m_isReeling ? 0 : m_moveSpeed;

    public void Build()
    {
        UpdateFollow();
        UpdateAttack();
    }

    public void UpdateFollow() => ReachForward(m_boxFollow, m_rangeFollow);

    public void UpdateAttack() => ReachForward(m_boxAttack, m_rangeAttack);

    /// <summary>The ball has come down on his head.</summary>
    [Handler]
    public virtual void OnHit(Collider ball) => Hurt(1);

    [Handler]
    public void OnKilled() => Hurt(currentHp);

    public void Idle()
    {
        if (m_state != State.Idle)
            Rest();
    }

    public void Move(int direction)
    {
        if (isDead)
            return;
        Face(direction);
        if (m_state is State.Attack or State.Hit)
            return;
        if (m_state == State.Idle)
            Enter(State.Run, ANIM_RUN, stands: false);
        Stride(Speed * direction);
    }

    /// <summary>1 if the point is to his right, else -1.</summary>
    public int SideOf(Vector2 point) => point.X > Position.X ? 1 : -1;

    protected override void Started()
    {
        m_baseX = Position.X;
        Rest();
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (isDead || m_state != State.Idle || !Patrols || Speed <= 0 || !m_rigidbody.Simulated)
            return;
        if ((Position.X - m_baseX) * m_heading > m_rangeMoveAuto / 2)
            m_heading = -m_heading;
        Face(m_heading);
        Stride(Speed * PATROL_PACE * m_heading);
    }

    protected override void CollisionEntered(Collision hit) => HurtIfBall(hit.Other);

    protected override void DOSlowSpeed() => m_isReeling = true;

    protected override void DoResumeSpeed()
    {
        m_isReeling = false;
        Idle();
    }

    protected override void Dead()
    {
        m_nextAttack?.Stop();
        m_rigidbody.Simulated = false;
        CryOut(m_audioHurt);
        LowerArms();
        spine.Get<HurtFlashEffect>()?.Fade();
        spine.Play(DeathClip).OnComplete(Vanish);
    }

    /// <summary>Goes back to his patrol or his post, whatever he was doing.</summary>
    protected void Rest()
    {
        if (!isDead)
            Enter(State.Idle, Patrols ? PatrolClip : ANIM_IDLE, stands: !Patrols);
    }

    /// <summary>Plants his feet and plays the attack once.</summary>
    protected RigEntry BeginAttack()
    {
        Enter(State.Attack, ANIM_IDLE, stands: true);
        return spine.Play(AttackClip, track: ARMS_TRACK);
    }

    protected void LowerArms() => spine.Clear(ARMS_TRACK, ARMS_MIX);

    protected void Face(int direction)
    {
        m_direction = direction;
        Entity.Face(direction);
    }

    void Enter(State state, string clip, bool stands)
    {
        m_state = state;
        m_rigidbody.Constraints = stands
            ? Constraints.FreezeRotation | Constraints.FreezeX
            : Constraints.FreezeRotation;
        m_lastAnim = clip;
        if (!m_isReeling)
            spine.Play(clip, loop: true);
    }

    void Stride(float speed) => m_rigidbody.Velocity = m_rigidbody.Velocity with { X = speed };

    // From the back of the body forwards.
    void ReachForward(BoxCollider box, float range) =>
        (box.Size, box.Offset) = (box.Size with { X = range }, box.Offset with { X = (range - m_body.Size.X) / 2 });
}
