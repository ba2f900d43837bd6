using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Bosses.Snail;

/// <summary>
/// A snail that crawls its yard and turns at ledges. Given summon positions, it brings in waves of monsters and loses hit
/// points as they fall; without them, it charges and stuns itself on the walls, and only then can it be hurt.
/// </summary>
public sealed partial class ObjectBossSnail : ObjectBoss
{
    const string ANIM_BEGIN = "begin";
    const string ANIM_WALK = "walk";

    const float SUMMONER_WALL_REACH = 0.1f;
    const float LEDGE_MARGIN = 0.1f;

    public enum State
    {
        None,
        Summon,
        Move,
        Dead,
        Hit,
        Stun,
    }

    [Authored]
    float m_moveSpeed = 2;

    [Authored]
    BoxCollider m_box = null!;

    [Authored]
    LayerMask m_groundLayer;

    /// <summary>The part that hurts the ball on touch; switched off while the snail is stunned.</summary>
    [Authored]
    MonsterDamgeable m_monsterDamgeable = null!;

    State m_state;
    int m_direction;
    bool m_start;
    bool m_ground;
    bool m_stop;
    float m_baseSpeed;
    Routine? m_hitRecovery;

    /// <summary>Summon positions make a summoner; a snail without them charges.</summary>
    bool m_canSummon => summonPositions.Length > 0;

    public State state => m_state;

    protected override string[] ClipsPlayed =>
        [ANIM_BEGIN, ANIM_WALK, ANIM_HIT, ANIM_DEAD, .. m_canSummon ? SummonerClips : ChargerClips];

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        if (m_canSummon)
            CheckWaves(check);
    }

    protected override void Created()
    {
        base.Created();
        m_baseSpeed = m_moveSpeed;
        if (m_canSummon)
            HideWaves();
    }

    protected override void Init()
    {
        m_direction = Entity.LocalScale.X >= 0 ? 1 : -1;
        base.Init();
    }

    protected override IEnumerator<Wait> IEnter()
    {
        yield return Wait.Seconds(CAMERA_TIME);
        OpenPortal();
        yield return Wait.Seconds(CAMERA_TIME);
        Show(GROW_TIME);
        yield return Wait.Seconds(GROW_TIME);
        yield return Wait.Seconds(spine.Play(ANIM_BEGIN).Duration);
    }

    protected override void StartBoss()
    {
        m_start = true;
        if (m_canSummon)
            Run(ISummon());
        else
            Restart(ref m_moveRoutine, IMove());
    }

    protected override void CollisionEntered(Collision hit)
    {
        if (hit.Other.HasTag(GameTag.GROUND))
            m_ground = true;
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (!m_start || !m_ground || m_stop || m_state != State.Move || isDead)
            return;
        Rect box = m_box.Bounds;
        float reach = box.Width / 2 + (m_canSummon ? SUMMONER_WALL_REACH : m_rayOffset);
        if (GroundProbe.Wall(box.Center, m_direction, reach, m_groundLayer) is not null)
        {
            if (m_canSummon)
                Turn();
            else if (GroundProbe.Wall(box.Center, m_direction, reach, m_stunLayer) is not null)
            {
                Stun(box.Center + new Vector2(m_direction * box.Width / 2, 0));
                return;
            }
            else
                TurnFromBound();
        }
        else if (GroundProbe.IsAtLedge(box, m_direction, LEDGE_MARGIN, m_groundLayer))
            Turn();
        m_rigidbody.Velocity = new(m_direction * m_moveSpeed, m_rigidbody.Velocity.Y);
    }

    protected override void OnHurt()
    {
        if (isDead)
            return;
        base.OnHurt();
        // A charger's moves run on its state, which a stray shot must leave alone.
        if (!isDead && m_canSummon && m_state == State.Move)
            Restart(ref m_hitRecovery, IHitRecovery());
    }

    protected override void Dead()
    {
        m_state = State.Dead;
        StopRoutines();
        StopCharge();
        m_rigidbody.Velocity = Vector2.Zero;
        if (m_canSummon)
            PlayDeath();
        else
            Collapse();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_sound.Stop();
        m_soundHitWall.Stop();
    }

    void Turn()
    {
        m_direction = -m_direction;
        Direction = m_direction;
    }

    /// <summary>Stands still through its "hit", then crawls on.</summary>
    IEnumerator<Wait> IHitRecovery()
    {
        m_state = State.Hit;
        yield return Wait.Frame;
        yield return Wait.Until(() => spine.ClipName != ANIM_HIT);
        if (m_state == State.Hit)
            m_state = State.Move;
    }
}
