/*
 * Lends the bars to the level. A request to move them first passes TryTakeBars, which refuses
 * while a screen change is closing them and otherwise ends what was running. A blackout shuts the
 * bars and then runs its callback, while a cutscene request owes its runner one call of Proceed, a
 * debt that m_runnerWaits records.
 */
namespace Vantorel.Game.Foundation.Transition;

// What a level asks of the bars: teleports and the frame round its cutscenes.
public sealed partial class SceneTransition
{
    const float BLACKOUT_TIME = 1;
    const float LETTERBOX = 120;
    const float CUTSCENE_STEP_SHARE = 0.25f;
    const float CUTSCENE_DELAY = 0.1f;

    /// <summary>Where the frozen ball goes once the bars have met.</summary>
    Vector2? m_destination;

    /// <summary>A cutscene's runner waits for the running move to end.</summary>
    bool m_runnerWaits;

    void OnTeleport(Vector2 destination)
    {
        if (!TryBlackOut(Arrive))
            return;
        // Set only now, because taking the bars delivers a ball that still waits, and would send
        // it to the new place at once.
        m_destination = destination;

        void Arrive()
        {
            // One second to shut, one shut and one to open; the ball moves as the second of them
            // begins.
            MoveBars(0, BLACKOUT_TIME).After(BLACKOUT_TIME).Then(() => m_blockInput.SetActive(false));
            DeliverBall();
        }
    }

    void DeliverBall()
    {
        if (m_destination is not { } destination)
            return;
        // Cleared first, so that a request raised by the call cannot deliver the same ball twice.
        m_destination = null;
        GameController.MaskTeleClosed(destination);
    }

    // The bars stay shut until the cutscene's finish opens them.
    void OnStartSkipCutscene() =>
        TryBlackOut(() =>
        {
            m_blockInput.SetActive(false);
            GameController.MaskSkipCutsceneClosed();
        });

    void OnActivateFastForwardCutscene(bool toActive) => m_fastForward?.SetActive(toActive);

    bool TryBlackOut(Action covered)
    {
        // A refused request is dropped, not queued.
        if (!TryTakeBars())
            return false;

        // Left waiting, the runner would keep the HUD hidden or its story paused for good.
        if (m_runnerWaits)
            Proceed(closed: false);
        m_blockInput.SetActive(true);
        SetBars(0);
        MoveBars(Shut, BLACKOUT_TIME).Then(covered);
        return true;
    }

    void OnCutSceneTransition(bool isFull, float duration, bool finish)
    {
        // Read before the bars are taken, since cutting an opening short sets m_isClose to false.
        bool wasClosed = m_isClose;
        if (!TryTakeBars())
            return;
        StopRoutines();
        m_blockInput.SetActive(false);
        ShowSpinner(false);

        m_runnerWaits = true;
        float step = duration * CUTSCENE_STEP_SHARE;
        switch (finish, isFull, wasClosed)
        {
            case (finish: false, isFull: false, _):
                MoveBars(LETTERBOX, step).Then(() => Proceed(closed: false));
                break;
            case (finish: false, isFull: true, wasClosed: true):
                Reveal(step);
                break;
            case (finish: false, isFull: true, wasClosed: false):
                // With a duration of 2 the bars shut in 0.5 seconds, hold for 0.1 and draw back to
                // the letterbox in 0.5.
                MoveBars(Shut, step).Then(() => Reveal(step));
                break;
            case (finish: true, isFull: false, _):
                Proceed(m_isClose);
                break;
            case (finish: true, isFull: true, wasClosed: true):
                Tween.Call(this, CUTSCENE_DELAY, () => Proceed(closed: true));
                break;
            case (finish: true, isFull: true, wasClosed: false):
                MoveBars(Shut, step).After(CUTSCENE_DELAY).Then(() => Proceed(closed: true));
                break;
        }
    }

    void OnCutSceneFinish()
    {
        if (!TryTakeBars())
            return;
        m_runnerWaits = true;
        MoveBars(0, MOVE_TIME)
            .After(CUTSCENE_DELAY)
            .Then(() =>
            {
                m_blockInput.SetActive(false);
                Proceed(closed: false);
            });
    }

    void Reveal(float seconds)
    {
        MoveBars(LETTERBOX, seconds).After(CUTSCENE_DELAY);
        // The runner goes on as the opening starts, not when it is done.
        Proceed(closed: false);
    }

    void Proceed(bool closed)
    {
        (m_isClose, m_runnerWaits) = (closed, false);
        // Comes last, because the runner may ask for another move at once, whose m_runnerWaits
        // must not be cleared.
        CutSceneController.NextCutSceneAction();
    }
}
