using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Enemies.Wildlife;

// How it runs from the ball and shoots back.
public sealed partial class ObjectMonsterWeasle
{
    const float WALL_MARGIN = 0.2f;
    const float LEDGE_MARGIN = 2;

    [Authored]
    float m_moveSpeed = 5;

    /// <summary>Seconds for which it keeps its course after the ball has passed it.</summary>
    [Authored]
    float m_directionChangeDelay = 1;

    /// <summary>Seconds between shots on the run, and when cornered.</summary>
    [Authored]
    float m_runShootDelay = 4,
        m_scaryShootDelay = 2;

    [Authored]
    float m_bulletSpeed = 3;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    Entity m_shootPoint = null!;

    [Authored]
    Collider m_bodyCollider = null!;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    SoundClip? m_audioShoot;

    /// <summary>The ball it runs from: the one under control, in a level of two.</summary>
    static PlayerView? Ball => PlayerIdentity.UnderControl?.View;
    Routine? m_turn;

    /// <summary>The side on which it believes the ball to be. It runs the other way.</summary>
    int m_direction;
    float m_shootDelayTimer;
    bool m_detectPlayer,
        m_playerInRange,
        m_shooting;

    int BallSide => Ball.Exists() && Ball.Position.X >= Position.X ? 1 : -1;

    [Handler]
    public void OnRangeEntered(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            m_detectPlayer = m_playerInRange = true;
    }

    [Handler]
    public void OnRangeLeft(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            m_playerInRange = false;
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (!m_detectPlayer || m_hurting || !Ball.Exists())
            return;
        CountToShot();

        // Also in the middle of a shot, or it would slide over the edge with the star. A fence holds nothing back, so
        // the weasel must stop at one by itself before it slides in and no longer feels it.
        Rect body = m_bodyCollider.Bounds;
        bool isCornered =
            GroundProbe.IsAtLedge(body, -m_direction, LEDGE_MARGIN, m_groundLayer)
            || GroundProbe.Wall(body.Center, -m_direction, body.Width / 2 + WALL_MARGIN, m_groundLayer) is not null;
        if (isCornered)
            m_rigidbody2D.Velocity = m_rigidbody2D.Velocity with { X = 0 };
        if (m_shooting)
            return;

        if (BallSide != m_direction && m_turn is not { IsDone: false })
            m_turn = Run(ChangeDirectionWithDelay(BallSide));
        if (isCornered)
            Cower();
        else
            Flee();
    }

    void Cower()
    {
        spine.Entity.Face(m_direction);
        if (spine.ClipName != ANIM_CORNERED)
            spine.Play(ANIM_CORNERED, loop: true);
    }

    void Flee()
    {
        spine.Entity.Face(-m_direction);
        if (spine.ClipName is not (ANIM_START or ANIM_RUN))
            spine.PlayThen(ANIM_START, ANIM_RUN);
        m_rigidbody2D.Velocity = m_rigidbody2D.Velocity with { X = m_moveSpeed * -m_direction };
    }

    void CountToShot()
    {
        if (!m_playerInRange || m_shooting || isDead)
            return;
        m_shootDelayTimer += Time.Step;
        if (m_shootDelayTimer < (spine.ClipName == ANIM_CORNERED ? m_scaryShootDelay : m_runShootDelay))
            return;
        m_shootDelayTimer = 0;
        Run(IShoot());
    }

    IEnumerator<Wait> IShoot()
    {
        m_shooting = true;
        spine.Entity.Face(m_direction);
        yield return Wait.Seconds(spine.Play(ANIM_SHOOT).OnComplete(() => m_shooting = false).Duration / 2);
        ObjectEnemyBullet.Fire(m_bullet, Entity.Parent, m_shootPoint.Position, new(m_direction, 0), m_bulletSpeed);
        SoundManager.PlaySound(m_audioShoot);
    }

    IEnumerator<Wait> ChangeDirectionWithDelay(int side)
    {
        yield return Wait.Seconds(m_directionChangeDelay);
        m_direction = side;
    }
}
