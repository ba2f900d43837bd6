namespace Vantorel.Game.Enemies.Projectiles;

/// <summary>A cannonball that a falling ball springs off. It then drops, harmless, and bursts a little later.</summary>
public sealed class ObjectCanonBulletJumpable : StraightBullet
{
    const float FALL_GRAVITY = 3;
    const string ANIM_STOMPED = "stomped";

    [Authored]
    float m_ballForce = 3000;

    [Authored]
    float m_timeDelayExplode = 2;

    [Authored]
    Body m_rigidbody = null!;

    [Authored, Clips(ANIM_STOMPED)]
    Rig m_spine = null!;

    [Authored]
    SoundClip? m_audioStomp;

    public void Init(Vector2 direction, float speed)
    {
        Launch(direction, speed);

        // It has a face, which must not be upside down on the way to the left.
        if (direction.X < 0)
            m_spine.Entity.LocalScale *= new Vector2(1, -1);
    }

    protected override void Struck(Collider other)
    {
        PlayerView? ball = other.AsBall();
        if (ball is { BigMike: false, movement.isFalling: true })
        {
            Stomped(ball.movement);
            return;
        }
        if (ball is null)
            Wound(other);
        else if (!ball.BigMike)
            Blows.HurtBall();
        ExplosionEffect();
    }

    void Stomped(PlayerMovement ball)
    {
        m_start = false;
        ball.AddSpringForce(new(0, m_ballForce));
        SoundManager.PlaySound(m_audioStomp);
        m_spine.Play(ANIM_STOMPED);
        m_rigidbody.Type = BodyType.Dynamic;
        m_rigidbody.GravityScale = FALL_GRAVITY;
        After(m_timeDelayExplode, ExplosionEffect);
    }
}
