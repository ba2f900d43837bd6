using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Bosses.Ufo;

/// <summary>
/// One of the saucer's bombs. It sinks to its point and then fires straight down until the ball stomps it, which springs
/// the ball up and blows the bomb. It never harms by touch.
/// </summary>
public sealed class ObjectUFOBomb : Component
{
    const string ANIM_ATTACK = "attack";
    const string EVENT_SHOT = "attack";
    const float BULLET_SPEED = 10;

    /// <summary>One stomp at a time: while the ball is on one bomb, the others let it be.</summary>
    static readonly Signal<bool> m_triggerEvent = new();

    [Authored]
    float m_force = 3000;

    [Authored, Clips("idle", ANIM_ATTACK, "dead"), ClipEvents("attack/attack")]
    Rig m_spine = null!;

    /// <summary>Switched on once the bomb has landed.</summary>
    [Authored]
    Entity m_topHitBox = null!;

    [Authored]
    Entity? m_bottomHitBox;

    [Authored]
    Template m_bullet = null!;

    /// <summary>The rest before each shot.</summary>
    [Authored]
    float m_shotDuration;

    [Authored]
    SoundClip? m_audioExplode;

    [Authored]
    Template? m_effectExplode;

    float m_moveTime = 3;
    bool m_collid;
    bool m_hitted;

    public bool Hitted => m_hitted;

    public void Init(Vector2 endPos, float moveTime)
    {
        m_moveTime = moveTime;
        m_spine.Play("idle", loop: true);
        Listen(m_triggerEvent, status => m_collid = status);
        Entity
            .TweenY(endPos.Y, m_moveTime)
            .Then(() =>
            {
                if (m_hitted)
                    return;
                SetHitBoxes(true);
                Run(IScheduleShot());
            });
    }

    /// <summary>Blows the bomb up where it is.</summary>
    public void Dead()
    {
        m_hitted = true;
        StopRoutines();
        SetHitBoxes(false);
        SoundManager.PlaySound(m_audioExplode);
        m_effectExplode?.Instantiate(Entity.Parent, Position);
        m_spine.ClearAll();
        m_spine.Play("dead").OnComplete(() => Entity.Destroy());
    }

    [Handler]
    void TopOnHit(Collider other)
    {
        if (m_collid || m_hitted || other.Get<PlayerMovement>() is not { } ball)
            return;
        m_collid = true;
        m_triggerEvent.Raise(true);
        ball.AddSpringForce(Entity.Up * m_force);
        Dead();
    }

    [Handler]
    void TopExit(Collider other)
    {
        if (other.Get<PlayerView>() is null)
            return;
        m_collid = false;
        m_triggerEvent.Raise(false);
    }

    IEnumerator<Wait> IScheduleShot()
    {
        while (!m_hitted)
        {
            m_spine.Play("idle", loop: true);
            yield return Wait.Seconds(m_shotDuration);
            bool done = false;
            m_spine.Play(ANIM_ATTACK).OnEvent(EVENT_SHOT, Shoot).OnComplete(() => done = true);
            yield return Wait.Until(() => done);
        }
    }

    void Shoot()
    {
        if (!m_hitted)
            ObjectEnemyBullet.Fire(m_bullet, Entity.Parent, Position, -Vector2.UnitY, BULLET_SPEED);
    }

    void SetHitBoxes(bool active)
    {
        m_topHitBox.SetActive(active);
        m_bottomHitBox?.SetActive(active);
    }
}
