namespace Vantorel.Game.Foundation.Transition;

/// <summary>
/// The overlay that hides the screen while something changes behind it: two bars that meet in the middle, or for
/// screen changes the V mask. Teleports and cutscenes borrow the bars.
/// </summary>
public sealed partial class SceneTransition : Component
{
    const float MOVE_TIME = 0.5f;
    const float SPINNER_DELAY = 1;
    const int SPINNER_STYLE = 1;

    [Authored]
    Entity m_blockInput = null!;

    [Authored]
    Box m_top = null!,
        m_bot = null!,
        m_canvas = null!;

    [Authored]
    MaskVController m_maskV = null!;

    /// <summary>The hold-to-skip control of cutscenes.</summary>
    [Authored]
    Entity? m_fastForward;

    /// <summary>Changes only when a move ends.</summary>
    bool m_isClose = true;

    /// <summary>While the bars move for a screen change: whether they are opening.</summary>
    bool? m_opening;

    Action? m_action;
    bool m_barsMeet;

    float Shut => m_canvas.Area.Height / 2;

    public void MaskVCloseComplete() => EndScreenMove(closed: true);

    public void MaskVOpenComplete() => EndScreenMove(closed: false);

    protected override void Created()
    {
        m_fastForward?.SetActive(false);
        m_maskV.Entity.SetActive(RemoteConfig.useVMask);
        SetBars(Shut);
        Listen(MainController.sceneTransitionEvent, OnTransition);
        Listen(CutSceneController.transitionEvent, OnCutSceneTransition);
        Listen(CutSceneController.finishEvent, OnCutSceneFinish);
        Listen(CutSceneController.activateFastForwardEvent, OnActivateFastForwardCutscene);
        Listen(GameController.teleportEvent, OnTeleport);
        Listen(GameController.skipCutsceneEvent, OnStartSkipCutscene);
    }

    protected override void Started() => ShowSpinner(true);

    protected override void Disabled() => Uncover();

    // Shut bars stay shut when the window changes its shape.
    protected override void Frame()
    {
        if (m_barsMeet)
            SetBars(Shut);
    }

    static void ShowSpinner(bool show) => MainController.ActiveLoading(show, SPINNER_STYLE);

    void OnTransition(bool isOpen, Action? action)
    {
        (m_action, m_opening, m_destination, m_runnerWaits) = (action, null, null, false);
        m_blockInput.SetActive(true);
        MainModel.readyToCheckInternet = false;
        StopRoutines();
        this.KillTweens();
        if (isOpen)
            ShowSpinner(false);
        else
            OnActivateFastForwardCutscene(false);

        if (m_maskV.Entity.IsActiveSelf)
        {
            SetBars(0);
            m_maskV.TriggerMask(isOpen ? MaskVController.OUT : MaskVController.IN);
        }
        else if (isOpen == m_isClose)
        {
            m_opening = isOpen;
            SetBars(isOpen ? Shut : 0);
            MoveBars(isOpen ? 0 : Shut, MOVE_TIME).InRealTime().Then(() => EndBarMove(isOpen));
        }
        else
        {
            if (!isOpen)
                SetBars(Shut);
            EndBarMove(isOpen);
        }
    }

    void EndBarMove(bool isOpen)
    {
        if (!isOpen)
            Run(IShowLoading());
        EndScreenMove(closed: !isOpen);
    }

    // The action comes last, because it may ask for the next move.
    void EndScreenMove(bool closed)
    {
        Action? action = m_action;
        (m_action, m_opening, m_isClose) = (null, null, closed);
        MainModel.readyToCheckInternet = true;
        m_blockInput.SetActive(false);
        action?.Invoke();
    }

    /// <summary>
    /// Frees the bars for the level. An opening or a teleport ends early and still does its work. A closing keeps
    /// them, since the level that asks is being left.
    /// </summary>
    bool TryTakeBars()
    {
        if (m_opening == true)
        {
            this.KillTweens();
            EndScreenMove(closed: false);
        }
        if (m_opening == false)
            return false;
        this.KillTweens();
        DeliverBall();
        return true;
    }

    IEnumerator<Wait> IShowLoading()
    {
        yield return Wait.Seconds(SPINNER_DELAY);
        ShowSpinner(true);
    }

    // Shut bars hide what is under their canvas, so that a window need not wait for the art of the screen that is being
    // built behind them.
    void SetBars(float height)
    {
        (m_top.Height, m_bot.Height, m_barsMeet) = (height, height, height >= Shut);
        if (m_barsMeet && IsEnabled)
            Stage.Current.Cover = m_canvas.Entity.GetInParent<IOverlay>();
        else
            Uncover();
    }

    void Uncover()
    {
        if (Stage.Current.Cover == m_canvas.Entity.GetInParent<IOverlay>())
            Stage.Current.Cover = null;
    }

    Tween MoveBars(float height, float seconds) =>
        Tween.Value(this, () => m_top.Height, height, seconds, SetBars).Eased(Ease.Linear);
}
