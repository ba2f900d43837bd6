using Vantorel.Game.Level.Choices;
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Gameplay.Controls;

/// <summary>Turns held buttons and keys into the six actions that every mode's player listens to. It knows no physics.</summary>
public sealed class InputController : ControlButtons
{
    /// <summary>The trigger key that O raises and P lowers, for trying a piece out.</summary>
    public const string TEST_KEY = "key-test";

    const float BANNER_HEIGHT = 60;

    public static readonly Signal leftAction = new();
    public static readonly Signal rightAction = new();
    public static readonly Signal releaseMove = new();
    public static readonly Signal jumpAction = new();
    public static readonly Signal fightAction = new();
    public static readonly Signal dashAction = new();

    [Authored]
    Entity m_buttonJump = null!;

    [Authored]
    Entity m_buttonMakeChoice = null!;

    [Authored]
    Image m_choiceIcon = null!;

    [Authored]
    Entity m_buttonFight = null!;

    [Authored]
    Entity m_buttonDash = null!;

    [Authored]
    Entity m_joyZoomCamera = null!;

    /// <summary>Holds the buttons, and is hidden while the controls are off.</summary>
    [Authored]
    Box m_inputControl = null!;

    bool m_stop = true;

    /// <summary>Whether the controls reach the player.</summary>
    public bool IsLive => !m_stop && Time.Scale != 0;

    static bool IsStickFight => MainModel.gameInfo.playMode == PlayMode.StickFight;

    protected override void Created()
    {
        Listen(GameController.readyPlayEvent, OnReadyPlay);
        Listen(GameController.activeInputEvent, OnActive);
        Listen(GameController.stopPlayerEvent, _ => SetStopped(true));
        Listen(GameController.resumePlayerEvent, () => SetStopped(false));
        Listen(GameController.activateChoosing, OnActivateChoosing);
        Listen(App.PauseChanged, _ => ReleaseButtons());
        m_inputControl.Entity.SetActive(false);
    }

    // Keys are read as they stand rather than as they change, so one held through a pause or a revive still counts.
    protected override void Frame()
    {
        if (!IsLive)
            return;

        if (m_leftEnter || Keyboard.IsHeld(Key.Left))
            leftAction.Raise();
        else if (m_rightEnter || Keyboard.IsHeld(Key.Right))
            rightAction.Raise();
        else
            releaseMove.Raise();

        if (WantsJump())
            jumpAction.Raise();
        if (Keyboard.WasPressed(Key.S))
            fightAction.Raise();
        if (Keyboard.WasPressed(Key.D))
            dashAction.Raise();
        if (Keyboard.WasPressed(Key.O) || Keyboard.WasPressed(Key.P))
            GameController.DoTrigger(TEST_KEY, Keyboard.WasPressed(Key.O), null);
    }

    // The ball bounces on while jump is held; the fighter jumps once a press.
    bool WantsJump()
    {
        if (!IsStickFight)
            return m_jumpEnter || Keyboard.IsHeld(Key.Space) || Keyboard.IsHeld(Key.Up);
        bool pressed = m_jumpEnter || Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.Up);
        m_jumpEnter = false;
        return pressed;
    }

    void OnReadyPlay()
    {
        m_buttonFight.SetActive(IsStickFight);
        m_buttonDash.SetActive(IsStickFight && Scene.Find<STPlayerController>() is { ActiveDash: true });
        m_joyZoomCamera.SetActive(RemoteConfig.showBtnZoom);
        m_inputControl.AnchoredPosition = new(0, RemoteConfig.useBannerAdaptive ? BANNER_HEIGHT : 0);
        OnActive(true);
    }

    void OnActive(bool active)
    {
        m_stop = !active;
        if (!active)
            ReleaseButtons();
        m_inputControl.Entity.SetActive(active);
    }

    void SetStopped(bool stopped)
    {
        m_stop = stopped;
        ReleaseButtons();
    }

    void OnActivateChoosing(bool toActive, ObjectChooseable target)
    {
        if (target.icon is not null)
            m_choiceIcon.Sprite = target.icon;
        OfferChoice(toActive);
    }

    void OfferChoice(bool offered)
    {
        m_buttonMakeChoice.SetActive(offered);
        m_buttonJump.SetActive(!offered);
        m_jumpEnter = false;
    }

    [Handler]
    void MakeChoiceOnClick()
    {
        if (MainModel.currentChoice is { } choice)
            GameController.MakeChoice(choice);
        OfferChoice(false);
    }

    [Handler]
    void FightOnclick()
    {
        if (!m_stop)
            fightAction.Raise();
    }

    [Handler]
    void DashOnClick()
    {
        if (!m_stop)
            dashAction.Raise();
    }
}
