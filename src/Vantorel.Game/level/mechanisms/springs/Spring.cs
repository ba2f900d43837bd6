namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>Kicks the ball once a contact. All springs of a kind share one lock, so two side by side do not add up.</summary>
public abstract class Spring : BallZone
{
    const float AUDIBLE_DISTANCE = 5;

    /// <summary>The kind of spring, and whether the ball is on one.</summary>
    static readonly Signal<Type, bool> s_triggerEvent = new();

    [Authored]
    float m_force = 4500;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    bool m_collid;

    protected override void Created() => Listen(s_triggerEvent, OnTrigger);

    protected override void BallEntered(Collider other)
    {
        if (m_collid || other.Get<PlayerMovement>() is not { } ball || LetsPass(ball))
            return;
        s_triggerEvent.Raise(GetType(), true);
        Vector2 direction = KickDirection(ball);
        ball.AddSpringForce(direction * m_force);
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, Position);
        m_effect?.Instantiate(Entity.Parent, ball.Position - direction * ball.Radius);
        Recoil();
    }

    protected override void BallLeft(Collider ball) => s_triggerEvent.Raise(GetType(), false);

    protected virtual bool LetsPass(PlayerMovement ball) => false;

    protected virtual Vector2 KickDirection(PlayerMovement ball) => Entity.Up;

    protected abstract void Recoil();

    void OnTrigger(Type kind, bool status)
    {
        if (kind == GetType())
            m_collid = status;
    }
}
