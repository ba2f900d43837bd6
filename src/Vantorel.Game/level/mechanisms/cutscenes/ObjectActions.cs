namespace Vantorel.Game.Level.Mechanisms.Cutscenes;

/// <summary>Runs a cutscene: takes the controls, has the screen framed, plays its timeline, and hands everything back.</summary>
public sealed class ObjectActions : BallZone, IChecked
{
    const string FINISH_MARKER = "cutscene-finish";

    /// <summary>A skip lands this long before the finish, so that the timeline's last calls are still made.</summary>
    const float SKIP_LEAD = 0.1f;

    [Authored, HearsKey]
    public string triggerKey = "";

    [Authored]
    public float transitionDuration = 2;

    // Whether the bars close fully at that end of the cutscene, or only frame it.
    [Authored]
    public bool activeBeginTransition = true;

    [Authored]
    public bool activeFinishTransition = true;

    [Authored]
    public bool stopMusic = true;

    [Authored]
    bool m_canSkip;

    [Authored]
    Timeline m_playable = null!;

    State m_state;
    bool m_actived;

    enum State
    {
        None = 0,
        Begin = 1,
        BeginFinish = 2,
        Finish = 3,
    }

    // Every runner of the level hears the hub; only the one on stage may act on it.
    bool IsOnStage => m_state is State.Begin or State.BeginFinish;

    public void Check(ContentCheck check)
    {
        if (m_canSkip && m_playable.Marker(FINISH_MARKER) is null)
            check.Error($"a cutscene that can be skipped needs the marker '{FINISH_MARKER}'");
    }

    /// <summary>The timeline calls this at its end.</summary>
    [Handler]
    public void OnFinish()
    {
        m_state = State.Finish;
        GameController.ActiveInput(true);
        CutSceneController.Finish();
        CutSceneController.ActivateFastForward(false);
        PlayerPrefController.SaveAllPlayedCutscene(m_playable.Name);
    }

    protected override void Started()
    {
        this.ListenForKey(triggerKey, _ => OnKey());
        Listen(CutSceneController.nextActionEvent, OnNextAction);
        Listen(CutSceneController.pauseEvent, OnPause);
        Listen(CutSceneController.activeGroupEvent, OnActiveGroups);
        Listen(CutSceneController.updateSpeedEvent, OnUpdateSpeed);
        Listen(CutSceneController.beginFinishEvent, OnBeginFinish);
        Listen(GameController.maskSkipCutsceneClosedEvent, () => SkipTo(m_playable.Marker(FINISH_MARKER)));
        Listen(GameController.ballHurtEvent, _ => SkipTo(m_playable.Marker(FINISH_MARKER) ?? m_playable.Duration));
    }

    // Leaving the level in the middle of a story must not leave the game silent.
    protected override void Destroyed()
    {
        if (m_state != State.None && stopMusic)
            SoundManager.MuteMusic(false, save: false);
    }

    protected override void BallEntered(Collider ball)
    {
        if (m_actived)
            return;
        m_actived = true;
        After(Wait.Frame, Begin);
    }

    void OnKey()
    {
        if (MainModel.gameInfo.health > 0)
            After(Wait.Frame, Begin);
    }

    void Begin()
    {
        MainModel.inCutscene = true;
        CutSceneController.ActivateFastForward(m_canSkip);
        m_state = State.Begin;
        Get<Collider>()?.IsEnabled = false;
        GameController.ActiveInput(false);
        CutSceneController.DoCutSceneTransition(activeBeginTransition, transitionDuration, finish: false);
        if (stopMusic)
            SoundManager.MuteMusic(true, save: false);
    }

    void OnNextAction()
    {
        switch (m_state)
        {
            case State.Begin:
                m_playable.Play();
                break;
            case State.BeginFinish:
                CutSceneController.PauseCutScene(false);
                break;
            case State.Finish:
                Entity.Destroy();

                // A story that has begun as this one's bars opened keeps the stage.
                if (MainModel.inCutscene)
                    break;
                GameController.ActiveInput(true);
                GameController.ActivateUI(true);
                break;
        }
    }

    void OnPause(bool pause)
    {
        if (pause)
            m_playable.Pause();
        else
            m_playable.Resume();
    }

    // Boards mute their groups before any story starts, but an answer belongs to the story that asked.
    void OnActiveGroups(bool active, IReadOnlyList<string> groups)
    {
        if (active && !IsOnStage)
            return;
        foreach (string group in groups)
            m_playable.Mute(group, !active);
    }

    void OnUpdateSpeed(float speed)
    {
        if (IsOnStage)
            m_playable.Speed = speed;
    }

    void OnBeginFinish()
    {
        if (!IsOnStage)
            return;
        m_playable.Speed = 1;
        m_state = State.BeginFinish;
        CutSceneController.PauseCutScene(true);
        CutSceneController.DoCutSceneTransition(activeFinishTransition, transitionDuration, finish: true);
    }

    void SkipTo(float? finish)
    {
        if (!IsOnStage || finish is not { } time)
            return;
        m_playable.Seek(MathF.Max(m_playable.Time, time - SKIP_LEAD));
        m_playable.Play();
    }
}
