/*
 * Joins a FireSpitter to a PathFlight. The slow and resume hooks only pause and release the
 * flight, so it goes on from the same point of its path, while death stops it for good.
 */
using Vantorel.Game.Enemies.Fire;
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Enemies.Flyers;

/// <summary>The little dragon: it flies its path and spits fire, downwards or ahead.</summary>
public sealed class ObjectMonsterFly3 : FireSpitter
{
    [Authored]
    bool m_fireDirectionX;

    [Authored]
    PathFlight m_flight = null!;

    protected override string RestingClip => "fly";

    protected override void Started()
    {
        // With m_timeShoot at 0 or below it flies without ever scheduling a shot.
        if (m_timeShoot > 0)
            ScheduleShoot();
    }

    protected override void Launch(ObjectMonsterFireBullet bullet) =>
        bullet.Init(m_damage, m_bulletSpeed, m_fireDirectionX ? 0 : 1, "bullet", soundDefault: true);

    protected override void DOSlowSpeed() => m_flight.Hover();

    protected override void DoResumeSpeed() => m_flight.FlyOn();

    protected override void Dead()
    {
        base.Dead();
        m_flight.Stop();
    }
}
