/*
 * Runs the shop as a row of cards, where the front one can be claimed and the rest wait locked.
 * Created opens a SellerVisit, which counts the visit and holds the claim position, and fills the
 * cards through RewardAt. A claim goes from OnClaim, by way of a video if one is asked for, to
 * DoClaim, which saves it, and on to IMoveUp, which shifts the cards and refills the claimed one.
 * Time.Scale is zero while the popup is enabled, so waits and tweens here have to run in real
 * time.
 */
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Seller;

/// <summary>The travelling seller's conveyor of rewards, claimed strictly in order while the level stands still.</summary>
public sealed class PopupNpcSeller() : Popup(PopupType.NpcSeller)
{
    public const string KEY_NPC_SELLER_SHOP_INDEX = DataKey.NPC_SELLER_SHOP_INDEX;
    public const string KEY_NPC_SELLER_VISIT_COUNTER = DataKey.NPC_SELLER_VISIT_COUNTER;
    public const string KEY_NPC_SELLER_CLAIMED_INDEX = DataKey.NPC_SELLER_CLAIMED_INDEX;
    public const string KEY_NPC_SELLER_FIRST_OPEN = DataKey.NPC_SELLER_FIRST_OPEN;

    const float CLAIM_PAUSE = 1;
    const float CHEST_PAUSE = 2;
    const float SCALE_TIME = 0.2f;
    const float MOVE_TIME = 0.15f;

    /// <summary>The places of the conveyor, the claimable one first.</summary>
    [Authored]
    Vector2[] m_positions = [];

    /// <summary>Kept in the order of their places.</summary>
    [Authored]
    List<NpcSellerItemUI> m_npcSellerItemUIs = [];

    [Authored]
    Entity m_buttonClose = null!,
        m_tutorialHand = null!,
        m_soldOut = null!;

    [Authored]
    SoundClip? m_audioClaim,
        m_audioMove;

    SellerVisit m_visit = null!;
    Routine? m_sequence;

    protected override void Created()
    {
        m_visit = new(ConfigLoader.instance.npcSellerConfig.shopConfig);
        // A card's index is also its index in m_positions, which therefore needs a place for each
        // card.
        foreach ((int place, NpcSellerItemUI card) in m_npcSellerItemUIs.Index())
        {
            card.Entity.LocalPosition = m_positions[place];
            card.Init(m_visit.RewardAt(place), locked: place > 0, OnClaim);
        }
        m_tutorialHand.SetActive(!StoredValue.GetFlag(KEY_NPC_SELLER_FIRST_OPEN) && m_visit.RewardAt(0) is not null);
        StoredValue.SetFlag(KEY_NPC_SELLER_FIRST_OPEN, true);
        ShowWayOut();
    }

    protected override void Enabled() => (Time.Scale, MainModel.paused) = (0, true);

    protected override void Disabled() => (Time.Scale, MainModel.paused) = (1, false);

    /// <summary>
    /// Waits in real seconds for the tween's length, since a scaled wait would not advance at
    /// Time.Scale 0.
    /// </summary>
    static Wait Played(Tween tween) => Wait.RealSeconds(tween.InRealTime().Duration);

    void ShowWayOut()
    {
        m_buttonClose.SetActive(m_visit.MayLeave);
        m_soldOut.SetActive(m_visit.RewardAt(0) is null);
    }

    void OnClaim(NpcSellerItemUI card, bool byVideo)
    {
        // Ignores taps until the cards have moved up, as their places are still changing.
        if (m_sequence is { IsDone: false })
            return;
        m_tutorialHand.SetActive(false);
        if (!byVideo)
        {
            DoClaim(card);
            return;
        }
        AdsManager.api.ShowVideoReward(
            AdsRewardPlacement.WATCH_AD_NPC_SELLER,
            () =>
            {
                TrackingManager.WatchAdNpcSeller();
                card.UpdateAdsWatched();
                // A reward can ask for several videos, so the claim waits until the card's count
                // reaches adsRequired.
                if (card.currentAdsWatched >= card.reward.adsRequired)
                    DoClaim(card);
            }
        );
    }

    void DoClaim(NpcSellerItemUI card)
    {
        Settings.SaveTogether(() =>
        {
            // Advances the position before the animation, so RewardAt(0) already means the next
            // reward when the cards move.
            m_visit.CountClaim();
            card.reward.GetReward(Position);
        });
        m_sequence = Run(IMoveUp(card));
    }

    IEnumerator<Wait> IMoveUp(NpcSellerItemUI claimed)
    {
        SoundManager.PlaySound(m_audioClaim);
        claimed.PlayClaimAnimation();
        yield return Wait.RealSeconds(claimed.reward.IsChestReward ? CHEST_PAUSE : CLAIM_PAUSE);
        yield return Played(claimed.Entity.TweenScale(0, SCALE_TIME));

        m_npcSellerItemUIs.Remove(claimed);
        // Cards move one at a time, up to the first inactive one, and the front card unlocks only
        // on arrival.
        for (int place = 0; m_npcSellerItemUIs.ElementAtOrDefault(place) is { Entity.IsActive: true } card; place++)
        {
            SoundManager.PlaySound(m_audioMove);
            yield return Played(card.Entity.TweenLocalPosition(m_positions[place], MOVE_TIME));
            if (place == 0)
                card.ToggleLock(locked: false);
        }
        SetupNewReward(claimed);
        ShowWayOut();
    }

    /// <summary>The claimed card comes back at the end of the conveyor, if the shop has a reward left for it.</summary>
    void SetupNewReward(NpcSellerItemUI card)
    {
        // With four cards and the shop's first reward just claimed, three remain, so place is 3
        // and RewardAt(3) reads index 1 + 3 = 4, the one after the last card shown.
        int place = m_npcSellerItemUIs.Count;
        m_npcSellerItemUIs.Add(card);
        card.Entity.LocalPosition = m_positions[place];
        card.Init(m_visit.RewardAt(place), locked: true, OnClaim);
        card.Entity.TweenScale(1, SCALE_TIME).InRealTime();
    }

    [Handler]
    void CloseOnClick() => ClickAndClose();
}
