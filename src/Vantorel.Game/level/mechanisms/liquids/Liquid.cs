namespace Vantorel.Game.Level.Mechanisms.Liquids;

/// <summary>What all liquids do: they splash, make boxes heavy, and drag the ball down until it gets out or dies.</summary>
public abstract class Liquid : Component
{
    const float AUDIBLE_DISTANCE = 10;
    const float SODDEN_BOX_MASS = 40;
    const float SINK_DELAY = 0.5f;
    const float MASS_PER_FRAME = 0.5f;

    [Authored]
    SoundClip? m_audioSank;

    [Authored]
    Template? m_splash;

    Body? m_player;
    float m_playerMass;
    bool m_tookControls;

    protected static int Health => MainModel.gameInfo.health;

    /// <summary>Whether a ball that gets out is free again.</summary>
    protected virtual bool CanEscape => true;

    public void PlaySplash(Vector2 position) => m_splash?.Instantiate(Entity, position);

    protected override void Created()
    {
        // Whatever killed the ball, the liquid must not strike again at the revived one.
        Listen(GameController.ballHurtEvent, OnBallHurt);
        Listen(GameController.stopPlayerEvent, _ => Release());
    }

    protected override void TriggerEntered(Collider other)
    {
        if (BodyOf(other) is not { } body)
            return;
        PlaySank(body);
        PlaySplash(Position with { X = body.Position.X });
        if (other.HasTag(GameTag.OBJECT_BOX))
            body.Mass = SODDEN_BOX_MASS;
        TriggerStayed(other);
    }

    // Of two balls in one pool, the second is taken when the first gets out.
    protected override void TriggerStayed(Collider other)
    {
        if (m_player is not null || !other.HasTag(GameTag.PLAYER) || Health <= 0 || BodyOf(other) is not { } ball)
            return;
        (m_player, m_playerMass) = (ball, ball.Mass);
        Run(IHold(ball));
    }

    protected override void TriggerExited(Collider other)
    {
        if (BodyOf(other) is not { Simulated: true } body || other.IsGone)
            return;
        if (body != m_player || !CanEscape)
        {
            PlaySank(body);
            return;
        }
        // After a death it is the revive that hands the controls back.
        if (m_tookControls && Health > 0)
            GameController.ActiveInput(true);
        Release();
    }

    protected virtual bool Affects(Collider other) => true;

    /// <summary>What becomes of the ball, from the moment it falls in.</summary>
    protected abstract IEnumerator<Wait> IHold(Body ball);

    /// <summary>Undoes what <see cref="IHold"/> has done besides adding weight.</summary>
    protected abstract void Restore(Body ball);

    protected void TakeControls()
    {
        m_tookControls = true;
        GameController.ActiveInput(false);
    }

    /// <summary>Makes the ball ever heavier, so that the liquid stops bearing it.</summary>
    protected IEnumerator<Wait> ISink(Body ball, Action? onSinking = null)
    {
        yield return Wait.Seconds(SINK_DELAY);
        onSinking?.Invoke();
        while (true)
        {
            ball.Mass += MASS_PER_FRAME;
            yield return Wait.PhysicsStep;
        }
    }

    Body? BodyOf(Collider other) =>
        other.Get<Body>() is { Type: not BodyType.Static } body && Affects(other) ? body : null;

    void PlaySank(Body body) => SoundManager.PlaySound3D(m_audioSank, AUDIBLE_DISTANCE, loop: false, body.Position);

    void OnBallHurt(bool isDead)
    {
        if (isDead)
            StopRoutines();
    }

    void Release()
    {
        if (m_player is not { } ball)
            return;
        StopRoutines();
        (m_player, m_tookControls) = (null, false);
        ball.Mass = m_playerMass;
        Restore(ball);
    }
}
