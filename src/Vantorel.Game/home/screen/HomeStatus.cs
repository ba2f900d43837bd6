/*
 * Copies the player's state into Home's labels, pictures and reward markers when MainController
 * announces a change. Created ties the events to their handlers. Apart from the heart count and
 * the init flag, the handlers ignore what an event carries and read the current values from
 * ConfigLoader, MainModel and PopupDailyReward, so they can run again in any order.
 */
using Vantorel.Game.Home.Maps;
using Vantorel.Game.Popups.Rewards;

namespace Vantorel.Game.Home.Screen;

/// <summary>What Home says about the player: level, hearts, keys, their world, and where a reward waits.</summary>
public sealed class HomeStatus : Component
{
    [Authored]
    Label m_textHeart = null!,
        m_textLevel = null!,
        m_textLevelButtonPlay = null!,
        m_textLevelButtonNext = null!;

    [Authored]
    Image m_background = null!;

    [Authored]
    Entity m_objectKeys = null!;

    /// <summary>A key held, and a key missing.</summary>
    [Authored]
    Sprite[] m_spriteKeys = [];

    [Authored]
    Entity m_notiDailyReward = null!,
        m_notiLuckySpin = null!,
        m_notiSkin = null!,
        m_notiSurvival = null!;

    protected override void Created()
    {
        Listen(MainController.updateHeartEvent, hearts => m_textHeart.Text = $"{hearts}");
        Listen(MainController.updateLevelResultEvent, _ => ShowLevel());
        Listen(MainController.updateKeyTreasureEvent, OnUpdateKey);
        Listen(MainController.worldChangeEvent, OnWorldChange);
        Listen(MainController.notifyRewardsEvent, OnUpdateNotiReward);
        Listen(MainController.finishPopupEvent, OnUpdateNotiReward);
        Listen(MainController.updateSpinEvent, OnUpdateNotiReward);
    }

    void ShowLevel()
    {
        string level = ConfigLoader.GetLevelString(ConfigLoader.worldLevel, ConfigLoader.mapLevel, "Level ");
        m_textLevel.Text = m_textLevelButtonPlay.Text = m_textLevelButtonNext.Text = level;
    }

    void OnUpdateKey()
    {
        // With 2 keys held, icons 0 and 1 get the first sprite and the rest the second. Keys
        // beyond the number of icons change nothing.
        for (int i = 0; i < m_objectKeys.Children.Count; i++)
            m_objectKeys.Children[i].Require<Image>().Sprite = m_spriteKeys[i < MainModel.keyQuantity ? 0 : 1];
    }

    void OnWorldChange(bool init)
    {
        // The remainder brings a world past the catalogue back into it, and LookOf may fold it
        // further: with 10 worlds and a loop of 4, world 17 becomes 7, then 3. The catalogue must
        // hold at least one world.
        if (init)
            m_background.ShowWorld(WorldView.LookOf(ConfigLoader.worldLevel % ConfigLoader.worlds.Count));
    }

    /// <summary>
    /// Works out all the markers afresh, whichever event came, so one that no longer applies goes
    /// out.
    /// </summary>
    void OnUpdateNotiReward()
    {
        m_notiDailyReward.SetActive(PopupDailyReward.hasDailyReward);
        m_notiLuckySpin.SetActive(MainModel.spinQuatity > 0);
        m_notiSkin.SetActive(MainModel.CanBuyCoinSkin());
        m_notiSurvival.SetActive(ConfigLoader.survivalMapLevel == 0);
    }
}
