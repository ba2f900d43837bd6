/*
 * Patrols a path until a ball enters its range, then hovers and shoots in a loop: Shoot starts
 * DelayShoot, whose attack clip ends in ShootOrFlyOn, which either shoots again or lets the flight
 * go on. m_shooting stays set for the whole loop, so further range events do not start a second
 * one. Dead breaks the loop and lets the body fall before it vanishes.
 */
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Enemies.Flyers;

/// <summary>The space flyer: it stops on its path to shoot at a ball in range, for as long as the ball stays there.</summary>
public sealed class ObjectMonsterFlyUniverse : BubbleMonster
{
    const string ANIM_ATTACK = "attack";
    const float FALL_TIME = 0.5f;

    [Authored]
    float m_bulletSpeed = 3;

    /// <summary>Seconds from facing the ball to attacking.</summary>
    [Authored]
    float m_attackDelay = 1.5f;

    [Authored]
    PathFlight m_flight = null!;

    [Authored]
    Entity m_shotPoint = null!;

    [Authored]
    Template m_bullet = null!;

    /// <summary>It keeps shooting while a ray towards the ball meets any of these within its range.</summary>
    [Authored]
    LayerMask m_targetMask;

    [Authored]
    SoundClip? m_audioHurt,
        m_audioShoot;

    PlayerView? m_player;
    Routine? m_shootRoutine;
    bool m_shooting;

    protected override string[] ClipsPlayed => [.. base.ClipsPlayed, ANIM_ATTACK];

    [Handler]
    public void PlayerInRange(Collider other)
    {
        if (isDead || m_shooting || other.AsBall() is not { } ball)
            return;
        m_player = ball;
        Shoot(ball);
    }

    protected override void Started() => spine.Play(m_lastAnim = ANIM_IDLE, loop: true);

    protected override void DOSlowSpeed()
    {
        // Drops a shot that is still in its wait. m_shooting is left as it is, and DoResumeSpeed
        // decides afresh between shooting and flying on.
        m_shootRoutine?.Stop();
        m_flight.Hover();
    }

    protected override void DoResumeSpeed() => ShootOrFlyOn();

    protected override void Dead()
    {
        // Must come before the death clip: a DelayShoot still waiting would play the attack over
        // it. DelayDead is started later and so is not stopped here.
        StopRoutines();
        CryOut(m_audioHurt);
        PayCoins();
        m_flight.Stop();
        BurstBubble();
        spine.Play(ANIM_DEAD).OnComplete(() => Run(DelayDead()));
    }

    void Shoot(PlayerView ball)
    {
        m_shooting = true;
        m_flight.Hover();
        Restart(ref m_shootRoutine, DelayShoot(ball));
    }

    IEnumerator<Wait> DelayShoot(PlayerView ball)
    {
        spine.Entity.Face(ball.Position.X - Position.X);
        spine.Play(ANIM_IDLE, loop: true);
        yield return Wait.Seconds(m_attackDelay);
        // Faces the ball again, as it may have crossed to the other side during the wait.
        spine.Entity.Face(ball.Position.X - Position.X);
        // The ball's position is read when the clip's event fires, so the shot follows a ball that
        // moves during the wind-up.
        spine.Play(ANIM_ATTACK).OnEvent(_ => FireAt(ball.Position)).OnComplete(ShootOrFlyOn);
    }

    void FireAt(Vector2 target)
    {
        Vector2 muzzle = m_shotPoint.Position;
        // The aim is the vector from muzzle to target: from (2, 3) to (5, 1) it is (3, -2). The
        // bullet goes under the flyer's parent, so it is not carried along by the flyer.
        ObjectEnemyBullet.Fire(m_bullet, Entity.Parent, muzzle, target - muzzle, m_bulletSpeed);
        SoundManager.PlaySound(m_audioShoot);
    }

    void ShootOrFlyOn()
    {
        // The ball may have been destroyed since it was stored, so that is checked before its
        // position is used.
        if (m_player.Exists() && IsTargetInRange(m_player))
        {
            Shoot(m_player);
            return;
        }
        m_shooting = false;
        m_flight.FlyOn();
        spine.Play(ANIM_IDLE, loop: true);
    }

    bool IsTargetInRange(PlayerView ball) =>
        Query.Ray(Position, (ball.Position - Position).Normalized(), m_observerRange, m_targetMask) is not null;

    IEnumerator<Wait> DelayDead()
    {
        Fall();
        yield return Wait.Seconds(FALL_TIME);
        FireDeadKeys();
        Vanish();
    }
}
