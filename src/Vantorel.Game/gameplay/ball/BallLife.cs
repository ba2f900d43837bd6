/*
 * Takes the ball through hurt, death and revival, driven by GameController's events. A hurt that
 * isn't deadly blinks the ball and later returns it to idle. A deadly one hides it, plays the
 * death effect, stops the player, and asks for a restart after a delay. loadSavePointEvent then
 * brings the ball back, either at once through Reappear or by way of a heart that follows it.
 * Subclasses can change the revival point and the way a restart is asked for.
 */
using Vantorel.Game.Gameplay.Effects;
using Vantorel.Game.Gameplay.Skills;

namespace Vantorel.Game.Gameplay.Ball;

/// <summary>The ball is hurt, dies, and comes back at its save point.</summary>
public class BallLife : BallPart
{
    const float BLINK_TIME = 0.1f;
    const float RECOVERY_TIME = 2;
    const float RESTART_DELAY = 1;

    [Authored]
    int m_blinks = 3;

    [Authored]
    Template m_effectDead = null!;

    [Authored]
    Template? m_effectHurt;

    [Authored]
    Template? m_effectRevive;

    [Authored]
    SoundClip? m_audioHurt;

    [Authored]
    SoundClip? m_audioDead;

    [Authored]
    SoundClip? m_audioRevive;

    [Authored]
    PassiveSkillManager m_passiveSkillManager = null!;

    [Authored]
    BigBall m_bigBall = null!;

    Routine? m_hurtTimer;
    /// <summary>
    /// Set by a finish or a quit and not cleared again in this class.
    /// </summary>
    bool m_levelOver;

    public bool IsDead { get; private set; }

    protected override void Started()
    {
        Listen(GameController.ballHurtEvent, OnHurt);
        Listen(GameController.buffHeartEvent, savePoint => Position = RevivalPoint(savePoint));
        Listen(GameController.loadSavePointEvent, OnResetSavePoint);
        Listen(GameController.finishEvent, (_, _) => m_levelOver = true);
        Listen(GameController.quitEvent, (_, _) => m_levelOver = true);
    }

    /// <summary>Where this ball comes back when the level's save point is <paramref name="savePoint"/>.</summary>
    protected virtual Vector2 RevivalPoint(Vector2 savePoint) => savePoint;

    protected virtual void AskForRestart() => GameController.RestartLevel();

    void OnHurt(bool isDead)
    {
        View.React(PlayerAnim.HURT);
        if (isDead)
        {
            Die();
            return;
        }
        PlayAtBall(m_audioHurt);
        m_effectHurt?.Instantiate(View.parent, Position);
        // A new hurt restarts the recovery: hurts at 0 and 1.5 seconds bring idle back at 3.5, not
        // at 2.
        m_hurtTimer?.Stop();
        m_hurtTimer = After(RECOVERY_TIME, View.Idle);
        Run(IBlink());
    }

    /// <summary>
    /// Each blink takes 0.2 seconds, so three take 0.6. It ends visible, and with zero blinks the
    /// ball is never hidden.
    /// </summary>
    IEnumerator<Wait> IBlink()
    {
        for (int i = 0; i < m_blinks; i++)
        {
            View.Visible(false);
            yield return Wait.Seconds(BLINK_TIME);
            View.Visible(true);
            yield return Wait.Seconds(BLINK_TIME);
        }
    }

    void Die()
    {
        // A blink still running would make the dead ball visible again, and the recovery timer
        // would set it to idle.
        StopRoutines();
        IsDead = true;
        m_passiveSkillManager.ShowHideIcon(false);
        PlayAtBall(m_audioDead);
        Listen(m_effectDead.Instantiate<EffectDead>(View.parent, Position).onComplete, OnDead);
        View.Visible(false);
    }

    void OnDead()
    {
        GameController.StopPlayer(isFinish: false);
        m_bigBall.SnapBack();
        // The flag is read when the delay is over, not when it starts, so a finish or quit during
        // that second still cancels the restart.
        After(
            RESTART_DELAY,
            () =>
            {
                // A ball that tumbled into its home as it died, or whose player has left, owes no heart.
                if (!m_levelOver)
                    AskForRestart();
            }
        );
    }

    void OnResetSavePoint(Vector2? savePoint)
    {
        IsDead = false;
        Entity.LocalRotation = 0;
        // Without a save point the ball revives where it is.
        if (savePoint is { } point)
            Position = RevivalPoint(point);
        View.Idle();

        // A free life's heart shows and resumes the ball itself, once it has faded.
        if (MainModel.freeLiveIngame > 0 && Movement.GetAllFollowingObject() is [PassiveSkillHeart heart, ..])
        {
            // Returning here leaves the ball hidden and the player stopped until Reappear is
            // called.
            heart.Broken();
            return;
        }
        Reappear();
    }

    /// <summary>The last step of a revival.</summary>
    public void Reappear()
    {
        View.Visible(true);
        View.React(PlayerAnim.REVIVE);
        m_passiveSkillManager.ShowHideIcon(true);
        PlayAtBall(m_audioRevive);
        m_effectRevive?.Instantiate(View.parent, Position);
        // Undoes the StopPlayer of OnDead, once the ball is visible and in place.
        GameController.ResumePlayer();
    }
}
