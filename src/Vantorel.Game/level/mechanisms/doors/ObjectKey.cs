namespace Vantorel.Game.Level.Mechanisms.Doors;

/// <summary>A door key. It trails the ball that touched it, flies into the lock that calls it, and there raises its id.</summary>
public class ObjectKey : ObjectFollowable
{
    const float AUDIBLE_DISTANCE = 5;
    const float SETTLE_TIME = 0.5f;
    const float FLIGHT_TIME = 0.5f;

    [Authored, RaisesKey]
    string m_key = "";

    /// <summary>The lag for each place in the line behind the ball.</summary>
    [Authored]
    float m_smoothTime = 3;

    /// <summary>The pickup burst. The key counts as held once that has played.</summary>
    [Authored, Clips("burst")]
    Rig m_effect = null!;

    [Authored]
    Entity m_lightEff = null!;

    [Authored]
    Template? m_effectUnlock;

    [Authored]
    SoundClip? m_audio;

    [Authored]
    SoundClip? m_audioUnlock;

    Entity? m_target;
    Vector2 m_baseScale;
    bool m_stop;

    protected override void Created() => m_baseScale = Entity.LocalScale;

    protected override void Started()
    {
        Listen(GameController.keyActiveEvent, OnKeyActive);
        KeyPulse.Start(Entity);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (m_stop || !other.HasTag(GameTag.PLAYER) || !Takes(other))
            return;
        m_stop = true;
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, Position);
        Entity.KillTweens();
        Entity.LocalScale = m_baseScale;
        Burst();

        m_target ??= Join(other);
        Entity.TweenScale(1, SETTLE_TIME);
        m_lightEff.SetActive(true);
    }

    /// <summary>Whether it trails a ball now: not before it is touched, nor once it flies to its lock.</summary>
    protected bool IsFollowing => m_target is not null;

    /// <summary>Leaves the ball that it trails for the end of another's line.</summary>
    protected void Follow(PlayerMovement ball)
    {
        if (m_target is { } trailed)
            Leave(trailed);
        m_target = ball.Entity;
        ball.AddFollowingObject(this);
    }

    protected override void Frame()
    {
        if (m_target.Exists())
            DriftTowards(m_target.Position + TrailOffset, m_smoothTime * index);
    }

    /// <summary>Whether this player can take the key.</summary>
    protected virtual bool Takes(Collider player) => player.Get<PlayerMovement>() is not null;

    /// <summary>Takes a place in the player's trail, and gives who it follows.</summary>
    protected virtual Entity Join(Collider player)
    {
        player.Entity.Require<PlayerMovement>().AddFollowingObject(this);
        return player.Entity;
    }

    protected virtual void Leave(Entity target) => target.Get<PlayerMovement>()?.RemoveFollowingObject(this);

    /// <summary>From who it follows to its place in the trail.</summary>
    protected virtual Vector2 TrailOffset => new(-index, 1);

    void Burst()
    {
        Entity burst = m_effect.Entity;
        burst.SetParent(Entity.Parent);
        burst.SetActive(true);
        m_effect
            .Play("burst")
            .OnComplete(() =>
            {
                GameController.PickupKey(m_key);
                burst.Destroy();
            });
    }

    // A key of the same id that still lies in the level has no ball to leave, and does not answer.
    void OnKeyActive(string key, Vector2 keyhole)
    {
        if (key != m_key || m_target is null)
            return;
        Leave(m_target);
        m_target = null;
        GameController.RemoveKey(m_key);
        Entity.TweenPosition(keyhole, FLIGHT_TIME).Then(Unlock);
    }

    void Unlock()
    {
        SoundManager.PlaySound(m_audioUnlock);
        m_effectUnlock?.Instantiate(Entity.Parent, Position);
        GameController.DoTrigger(m_key, true, null);
        Entity.Destroy();
    }
}
