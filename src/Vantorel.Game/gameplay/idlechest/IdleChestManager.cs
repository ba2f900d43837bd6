/*
 * Takes one chest at a time through a loop: ShowChest starts a stored countdown, ShowReady enables
 * the button, and a click plays the opening, after which OpenChest starts the payout. The payout
 * calls OpenChestComplete to move on to the next index, while a timer starts the leaving
 * animation. HideChestComplete then shows the next chest or, in a cutscene, switches the entity
 * off until the UI returns. Claiming holds from the click to that last step.
 */
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.IdleChest;

/// <summary>The HUD's chest. It counts down by the clock, pays when clicked, and makes way for the next of its cycle.</summary>
public sealed class IdleChestManager : Component, IChecked
{
    const float HIDE_DELAY = 2;
    const float CENTER_TIME = 2;
    const float CENTER_SCALE = 2;
    const string SHOW = "idle-chest-show";
    const string HIDE = "idle-chest-hide";
    const string LEFT = "-left";

    static readonly Vector2 s_rightPlace = new(-130, -280);
    static readonly Vector2 s_leftPlace = new(130, -320);

    /// <summary>The seconds that each chest of the cycle takes.</summary>
    [Authored]
    int[] m_chestConditions = [];

    [Authored]
    IdleChestReward[] m_chestReward = [];

    /// <summary>Has a skin for each chest, numbered from 1.</summary>
    [Authored, Clips("idle", "ready", "open")]
    Rig m_chestSpine = null!;

    [Authored]
    Label m_timerText = null!;

    /// <summary>What the time is written on.</summary>
    [Authored]
    Entity m_timerPlate = null!;

    [Authored]
    Button m_button = null!;

    [Authored]
    Animator m_animator = null!;

    [Authored]
    Box m_RT = null!;

    [Authored]
    IdleChestPayout m_payout = null!;

    [Authored]
    Ease m_moveChestEase = Ease.Linear;

    [Authored]
    SoundClip? m_audioOpen;

    int m_currentChestIndex;
    bool m_inCutscene;
    bool m_onRightSide;
    Routine? m_schedule;

    /// <summary>A chest is being opened, so a cutscene must leave it on screen.</summary>
    public bool Claiming { get; private set; }

    /// <summary>
    /// Made afresh at each use, so its length follows the current index.
    /// </summary>
    PersistedCountdown Countdown =>
        new(DataKey.CHEST_START_TIME, DataKey.CHEST_COUNTDOWN_TIME, m_chestConditions[m_currentChestIndex]);

    string Side => m_onRightSide ? "" : LEFT;

    public void Check(ContentCheck check)
    {
        if (m_chestReward.Length == 0 || m_chestReward.Length != m_chestConditions.Length)
            check.Error("every idle chest needs one time and one reward");
        if (m_chestReward.Any(reward => reward.rewardType == IdleRewardType.GoldPotion))
            check.Error("an idle chest cannot hold a gold potion: it would never be completed");
    }

    /// <summary>A grander opening, for an animator state to call.</summary>
    [Handler]
    public void MoveChestToCenter()
    {
        Entity chest = m_chestSpine.Entity;
        // Growth and movement take the same time, so the chest has its full size when the move
        // ends and the clip starts.
        chest.TweenScale(CENTER_SCALE, CENTER_TIME).InRealTime();
        chest
            .TweenPosition(m_payout.Center, CENTER_TIME)
            .Eased(m_moveChestEase)
            .InRealTime()
            .Then(() => m_chestSpine.Play("open"));
    }

    protected override void Created()
    {
        m_currentChestIndex = StoredValue.GetIndex(DataKey.IDLE_CHEST_INDEX, m_chestConditions.Length);
        m_onRightSide = !RemoteConfig.showX4ExtendRight;
        // The offset counts from the chosen edge, so its sign changes with the side: -130 from the
        // right, 130 from the left.
        m_RT.Anchor = Anchor.At(m_onRightSide ? 1 : 0, 1);
        m_RT.AnchoredPosition = m_onRightSide ? s_rightPlace : s_leftPlace;
        Listen(CutSceneController.transitionEvent, OnCutScene);
        Listen(GameController.activateUIGameSceneEvent, OnActive);
    }

    protected override void Enabled() => ShowChest();

    void ShowChest()
    {
        // Goes by the index, not the reward type, so the skin chest must stay last in the cycle.
        // With no skin left to win, the entity is switched off before a countdown starts.
        if (m_currentChestIndex == m_chestConditions.Length - 1 && IdleChestPayout.GetRandomSkin() == "")
        {
            Entity.SetActive(false);
            return;
        }
        m_button.Interactable = false;
        m_timerPlate.SetActive(true);
        m_chestSpine.SetSkin($"{m_currentChestIndex + 1}");
        m_chestSpine.Play("idle", loop: true);
        m_animator.Play(SHOW + Side);
        Restart(ref m_schedule, Countdown.IRun(ShowTime, ShowReady));
    }

    void ShowTime(int seconds) => m_timerText.Text = FormatTimeType.MinSec.FormatTime(seconds);

    void ShowReady()
    {
        m_button.Interactable = true;
        m_chestSpine.Play("ready", loop: true);
        m_timerText.Text = "Ready";
    }

    [Handler]
    void OnChestClick()
    {
        // The countdown stays over until the payout completes, so Claiming is what refuses a
        // second click during the opening.
        if (Claiming || !Countdown.IsOver)
            return;
        Claiming = true;
        m_button.Interactable = false;
        TrackingManager.ImpressionIdleChestIngame(m_currentChestIndex);
        m_timerPlate.SetActive(false);
        SoundManager.PlaySound(m_audioOpen);
        m_chestSpine.Play("open").OnComplete(OpenChest);
    }

    void OpenChest()
    {
        m_payout.Pay(m_chestReward[m_currentChestIndex], m_onRightSide, OpenChestComplete);
        // Runs beside the payout and must outlast it, as the next chest is shown from the index
        // the payout advances. Ten coins need 9 × 0.05 + 0.1 seconds to scatter, 10 × 0.1 to
        // gather and 0.1 before paying: 1.65, within the delay of 2.
        After(HIDE_DELAY, HideChest);
    }

    void OpenChestComplete()
    {
        // The chests share the same two stored keys, so the spent chest's times must go before the
        // next one counts.
        Countdown.Clear();
        m_currentChestIndex = (m_currentChestIndex + 1) % m_chestConditions.Length;
        Settings.SetInt(DataKey.IDLE_CHEST_INDEX, m_currentChestIndex);
    }

    void HideChest()
    {
        m_animator.Play(HIDE + Side);
        m_payout.HideLabel();
    }

    [Handler]
    void HideChestComplete()
    {
        Claiming = false;
        if (m_inCutscene)
            Entity.SetActive(false);
        else
            ShowChest();
    }

    /// <summary>
    /// Only turns the flag on: the finish event leaves it alone, and OnActive clears it when the UI
    /// returns.
    /// </summary>
    void OnCutScene(bool isFull, float duration, bool finish) => m_inCutscene |= !finish;

    // A chest that is still being opened is left to finish: shown afresh, it would be ready a second time.
    void OnActive(bool toActive)
    {
        if (!m_inCutscene || !toActive)
            return;
        m_inCutscene = false;
        // If the entity was off, this leads through Enabled to ShowChest.
        Entity.SetActive(true);
    }
}
