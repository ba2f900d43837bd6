namespace Vantorel.Game.Foundation.Transition;

// What a level asks of the bars: teleports and the frame round its cutscenes.
public sealed partial class SceneTransition
{
    const float BLACKOUT_TIME = 1;
    const float LETTERBOX = 120;
    const float CUTSCENE_STEP_SHARE = 0.25f;
    const float CUTSCENE_DELAY = 0.1f;

    void OnTeleport(Vector2 destination) =>
        BlackOut(() =>
        {
            MoveBars(0, BLACKOUT_TIME).After(BLACKOUT_TIME).Then(() => m_blockInput.SetActive(false));
            GameController.MaskTeleClosed(destination);
        });

    // The bars stay shut until the cutscene's finish opens them.
    void OnStartSkipCutscene() =>
        BlackOut(() =>
        {
            m_blockInput.SetActive(false);
            GameController.MaskSkipCutsceneClosed();
        });

    void OnActivateFastForwardCutscene(bool toActive) => m_fastForward?.SetActive(toActive);

    void BlackOut(Action covered)
    {
        if (!TryTakeBars())
            return;
        m_blockInput.SetActive(true);
        SetBars(0);
        MoveBars(Shut, BLACKOUT_TIME).Then(covered);
    }

    void OnCutSceneTransition(bool isFull, float duration, bool finish)
    {
        bool wasClosed = m_isClose;
        if (!TryTakeBars())
            return;
        StopRoutines();
        m_blockInput.SetActive(false);
        ShowSpinner(false);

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
                MoveBars(Shut, step).Then(() => Reveal(step));
                break;
            case (finish: true, isFull: false, _):
                CutSceneController.NextCutSceneAction();
                break;
            case (finish: true, isFull: true, wasClosed: true):
                After(CUTSCENE_DELAY, CutSceneController.NextCutSceneAction);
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
        Proceed(closed: false);
    }

    void Proceed(bool closed)
    {
        m_isClose = closed;
        CutSceneController.NextCutSceneAction();
    }
}
