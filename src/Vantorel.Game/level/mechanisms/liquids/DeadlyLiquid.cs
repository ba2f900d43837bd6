namespace Vantorel.Game.Level.Mechanisms.Liquids;

/// <summary>A liquid that nobody leaves alive: the ball sinks slowly, loses its controls and dies after a delay.</summary>
public abstract class DeadlyLiquid : Liquid
{
    const float SINKING_GRAVITY = 0.5f;

    [Authored]
    float m_delayKillTime = 2;

    protected sealed override bool CanEscape => false;

    /// <summary>Seconds for which the ball still floats and obeys.</summary>
    protected abstract float GraceTime { get; }

    protected sealed override IEnumerator<Wait> IHold(Body ball)
    {
        (ball.GravityScale, ball.Velocity) = (SINKING_GRAVITY, -Vector2.UnitY);
        if (GraceTime > 0)
            yield return Wait.Seconds(GraceTime);
        Run(ISink(ball));
        TakeControls();
        yield return Wait.Seconds(m_delayKillTime);

        Restore(ball);
        // The blow is refused while the ball is immortal from an earlier hit.
        while (Health > 0)
        {
            GameController.UpdateHealth(-Health, checkMaxHealth: true);
            yield return Wait.Frame;
        }
    }

    protected sealed override void Restore(Body ball) => ball.GravityScale = PlayerMovement.NORMAL_GRAVITY;
}
