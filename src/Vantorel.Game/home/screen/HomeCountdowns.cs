/*
 * Runs the wait for a free spin on Home and holds the chest back until its own wait is over. A
 * spin update shows either the word SPIN or a running countdown, whose end gives one spin through
 * MainController. The chest's countdown is only read and cleared here: a click opens the popup
 * once it is over, and claiming clears it.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Home.Screen;

/// <summary>The two rewards on Home that come with time: the free spin, and the chest that the levels count down.</summary>
public sealed class HomeCountdowns : Component
{
    const double SPIN_SECONDS = 12 * 60 * 60;
    const double CHEST_SECONDS = 300;

    [Authored]
    Label m_textTimeLuckySpin = null!;

    readonly PersistedCountdown m_spin = new(
        DataKey.LUCKY_SPIN_START_TIME,
        DataKey.LUCKY_SPIN_COUNTDOWN_TIME,
        SPIN_SECONDS
    );
    readonly PersistedCountdown m_chest = new(DataKey.CHEST_START_TIME, DataKey.CHEST_COUNTDOWN_TIME, CHEST_SECONDS);
    Routine? m_luckyTimer;

    bool HasChestReward => m_chest.IsOver;

    protected override void Created()
    {
        Listen(MainController.updateSpinEvent, OnUpdateSpin);
        Listen(MainController.claimChestEvent, OnClaimChest);
    }

    void OnUpdateSpin()
    {
        // Without this, a second update during the wait would leave two countdowns writing the
        // same label, each granting a spin.
        m_luckyTimer?.Stop();
        if (MainModel.spinQuatity > 0)
            m_textTimeLuckySpin.Text = "SPIN";
        else
            m_luckyTimer = Run(m_spin.IRun(ShowSpinWait, GrantSpin));
    }

    void ShowSpinWait(int seconds) => m_textTimeLuckySpin.Text = FormatTimeType.HouMinSec.FormatTime(seconds);

    void GrantSpin()
    {
        m_spin.Clear();
        MainController.UpdateSpin(1);
    }

    [Handler]
    void ChestOnclick()
    {
        SoundManager.PlayClick();
        // The click still sounds when the chest is not ready.
        if (!HasChestReward)
            return;
        MainController.OpenPopup(PopupType.Chest);
        TrackingManager.Impression("IMPRESSION_IDLE_CHEST");
    }

    void OnClaimChest()
    {
        m_chest.Clear();
        Settings.Flush();
    }
}
