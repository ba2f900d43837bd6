using Vantorel.Game.Level.Choices;
using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Rewards;

/// <summary>The end of the lucky-chest room: keep the chest that was picked, or watch a video for all three.</summary>
public sealed class PopupLuckyChest() : Popup(PopupType.LuckyChest)
{
    const float GROW_TIME = 1;

    /// <summary>The cards, by reward id.</summary>
    [Authored]
    Entity[] m_rewards = [];

    [Authored]
    Label[] m_values = [];

    /// <summary>Marks the card of the chest that was picked.</summary>
    [Authored]
    Entity m_pickedMark = null!;

    protected override void Created()
    {
        for (int id = 0; id < m_rewards.Length; id++)
        {
            m_values[id].Text = $"{ObjectLuckyChest.ShownAmount(id)}";
            m_rewards[id].GrowIn(GROW_TIME).Eased(Ease.OutBack);
        }
        if (Scene.FindAll<ObjectLuckyChest>().SelectMany(room => room.RewardList).FirstOrDefault() is not { } picked)
            return;
        m_pickedMark.SetParent(m_rewards[picked.ChestRewardID], keepWorld: false);
        m_pickedMark.SetActive(true);
    }

    void Leave()
    {
        GameController.CompleteLuckyChestGameMode();
        Close();
    }

    [Handler]
    void NoThanksOnClick()
    {
        SoundManager.PlayClick();
        GameController.LuckyChestClaimOne();
        Leave();
    }

    [Handler]
    void ClaimAllOnClick() =>
        OfferVideo(
            AdsRewardPlacement.ADS_INGAME_LUCKY_CHEST_GET_ALL,
            () =>
            {
                TrackingManager.Impression(AdsRewardPlacement.ADS_INGAME_LUCKY_CHEST_GET_ALL);
                GameController.LuckyChestClaimAll();
                Leave();
            }
        );
}
