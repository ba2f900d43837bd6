/*
 * Sets up the cards of the booster store, plays their videos and keeps their progress. A card's
 * index in m_items ties everything together: its ad placement, its saved count of videos and its
 * entry in the sold-out list, so reordering the cards changes what saved data refers to. A card
 * calls Earn, and after the video the store has it count the step, then saves the result. In a
 * level neither the count nor the sale is saved.
 */
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Rewards;

/// <summary>The store where boosters are earned with videos. At Home it remembers for a day; in a level, nothing.</summary>
public sealed class PopupStoreBooster() : Popup(PopupType.BoosterStore), IChecked
{
    /// <summary>One for each card.</summary>
    static readonly string[] s_placements =
    [
        AdsRewardPlacement.ADS_BUY_BOOSTER_GOLD_POTION_1,
        AdsRewardPlacement.ADS_BUY_BOOSTER_GOLD_POTION_2,
        AdsRewardPlacement.ADS_BUY_BOOSTER_MAGNET,
    ];

    [Authored]
    BoosterItemUI[] m_items = [];

    /// <summary>Appears once a card has been earned.</summary>
    [Authored]
    Entity m_liveObj = null!;

    [Authored]
    Entity m_destination = null!;

    /// <summary>Setting this puts every card back on offer.</summary>
    public static bool hasToRenew
    {
        set
        {
            // Only true acts; setting false changes nothing.
            if (!value)
                return;
            Settings.Delete(DataKey.SOLD_OUT_BOOSTER);
            for (int card = 0; card < s_placements.Length; card++)
                PlayerPrefController.SetAdsWatched(card, 0);
            Settings.Flush();
        }
    }

    static bool InGame => MainModel.currentSceneType == SceneType.Game;

    public void Check(ContentCheck check)
    {
        // Earn looks up the placement by the card's index, so a card beyond the list would throw
        // when clicked.
        if (m_items.Length > s_placements.Length)
            check.Error($"the store has placements for only {s_placements.Length} cards");
    }

    public Vector2 GetEffDestination() => m_destination.Position;

    /// <summary>Offers the next video of a card.</summary>
    public void Earn(BoosterItemUI card)
    {
        // The card must be one of m_items: any other gives -1, which fails at the lookup below.
        int index = Array.IndexOf(m_items, card);
        OfferVideo(
            s_placements[index],
            () =>
            {
                // Comes first, because AdsWatched and IsEarned below must already include this
                // video.
                card.WatchAdsComplete();
                if (!InGame)
                    PlayerPrefController.SetAdsWatched(index, card.AdsWatched);
                if (card.IsEarned)
                    UpdateSoldOut(index);
                TrackingManager.Impression(s_placements[index]);
            }
        );
    }

    protected override void Created()
    {
        MainModel.soldOutBoosters = PlayerPrefController.GetSoldOutList();
        for (int i = 0; i < m_items.Length; i++)
            m_items[i]
                .Init(this, MainModel.soldOutBoosters.Contains(i), InGame ? 0 : PlayerPrefController.GetAdsWatched(i));
        m_liveObj.SetActive(false);
    }

    void UpdateSoldOut(int index)
    {
        m_liveObj.SetActive(true);
        // The sign of an earned card shows in a level too, but the sold-out list is left alone
        // there.
        if (InGame)
            return;
        MainModel.soldOutBoosters.Add(index);
        PlayerPrefController.SetSoldOutList(MainModel.soldOutBoosters);
    }

    [Handler]
    void BackOnClick() => ClickAndClose();
}
