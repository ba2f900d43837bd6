namespace Vantorel.Game.Level.Pickups.Boosters;

/// <summary>The power-up that makes the ball big. Left lying on the ground, it soon comes to the ball by itself.</summary>
public class ObjectBigMike : Dropable
{
    const float REST_TIME = 2;
    const float PULL = 0.1f;

    /// <summary>Seconds of being big.</summary>
    [Authored]
    public float duration = 10;

    [Authored]
    float m_groundCheckDistance = 0.3f;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    bool m_canFly = true;

    [Authored]
    SoundClip? m_audioEaten;

    [Authored]
    BoxCollider m_collider = null!;

    [Authored]
    Body m_rigidbody = null!;

    bool m_taken;

    protected override void Started()
    {
        if (m_canFly)
            Run(DelayFlyToPlayer());
        else
            m_rigidbody.SleepsFarAway = true;
    }

    protected override void CollisionEntered(Collision hit) => TriggerEntered(hit.Other);

    protected override void TriggerEntered(Collider other)
    {
        if (m_taken || !other.HasTag(GameTag.PLAYER))
            return;
        m_taken = true;
        SoundManager.PlaySound(m_audioEaten);
        // Of two balls, only the one that took it grows.
        if (other.Get<PlayerIdentity>() is { Type: not PlayerIdentity.IdentityType.Normal } ball)
            GameController.EatBigMikeObjectRedBlue(duration, keyTrigger, secondKeyTrigger, hasAds, ball.Entity);
        else
            GameController.EatBigMikeObject(duration, keyTrigger, secondKeyTrigger, hasAds);
        Entity.Destroy();
    }

    IEnumerator<Wait> DelayFlyToPlayer()
    {
        yield return Wait.Until(IsOnGround);
        yield return Wait.Seconds(REST_TIME);
        m_collider.IsTrigger = true;
        m_rigidbody.Type = BodyType.Kinematic;
        m_rigidbody.Velocity = Vector2.Zero;
        Run(Homing.IChase(Entity, Target, PULL));
    }

    /// <summary>The ball that it comes to, chosen once it has rested.</summary>
    protected virtual Entity? Target => PlayerIdentity.UnderControl?.Entity;

    bool IsOnGround()
    {
        Rect box = m_collider.Bounds;
        float reach = m_groundCheckDistance + box.Width / 2;
        return Query.Ray(box.Center, -Vector2.UnitY, reach, ContactFilter.Solid(m_groundLayer)) is not null;
    }
}
