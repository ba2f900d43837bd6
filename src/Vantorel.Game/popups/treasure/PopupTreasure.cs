/*
 * Leads the player from the reveal of the chests to the gifts inside. ResetUI pops the chests in
 * and only then lets taps through. ItemOnclick draws a gift, sends a key flying and, without
 * waiting for it, saves the spent key, the gift and the chest count together. When the key lands,
 * OpenChest announces the new totals, opens the chest and sends off the trail that moves the
 * special skin's bar.
 */
using Vantorel.Game.Popups.Rewards;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Treasure;

/// <summary>
/// Nine chests, opened with a key each. One holds a skin. A tap spends the key and saves the gift in one go, and all
/// that follows is show, so leaving at any moment loses nothing.
/// </summary>
public sealed partial class PopupTreasure() : Popup(PopupType.Treasure)
{
    const float REVEAL_TIME = 0.5f;
    const float REVEAL_INTERVAL = 0.1f;
    const float HIT_SKIN_DELAY = 1.5f;
    const float CHEER_TIME = 5;

    [Authored]
    PopupTreasureItem[] m_objectItems = [];

    /// <summary>One heart, several hearts, coins.</summary>
    [Authored]
    Sprite[] m_spriteGifts = [];

    [Authored, Clips(PlayerAnim.WOW, PlayerAnim.IDLE_IN_HOME)]
    Rig m_skinGraphic = null!;

    [Authored]
    Entity m_effectHitSkin = null!;

    [Authored]
    SoundClip? m_audioHitSkin;

    TreasureHoard m_hoard = null!;
    string m_skin = "";
    bool m_canClick;

    protected override void Created()
    {
        // Drawn once and kept, because the skin on display, the one in the chest and the one
        // granted must be the same.
        m_skin = PrizeSkins.DrawMissing();
        // One gift for each chest, so a draw finds one as long as no chest is opened twice. It
        // must exist before OnUpdateKey runs, which reads Left.
        m_hoard = new(m_objectItems.Length);
        Listen(MainController.updateKeyTreasureEvent, OnUpdateKey);
        TrackingManager.Impression("IMPRESSION_9_CHEST");
    }

    protected override void Started()
    {
        m_skinGraphic.SetSkin(m_skin);
        InitSpecialSkin();
        OnUpdateKey();
        Run(ResetUI());
    }

    protected override void Destroyed()
    {
        m_soundClaim.Stop();
        // A key still in flight has its gift in the model already, but its OpenChest has not run,
        // so the counters are told here instead.
        if (m_keysInFlight > 0)
            AnnounceWallet();
    }

    static void AnnounceWallet()
    {
        // Zero changes no amount. The calls are there to make the counters show what Grant put
        // into the model.
        MainController.UpdateCoin(0);
        MainController.UpdateHeart(0);
    }

    IEnumerator<Wait> ResetUI()
    {
        foreach (PopupTreasureItem chest in m_objectItems)
            chest.Entity.LocalScale = Vector2.Zero;
        foreach (PopupTreasureItem chest in m_objectItems)
        {
            chest.Entity.TweenScale(1, REVEAL_TIME).Eased(Ease.OutBack);
            yield return Wait.Seconds(REVEAL_INTERVAL);
        }
        // The last chest started 0.1 seconds ago and takes 0.5, so 0.4 remain before taps are let
        // through.
        yield return Wait.Seconds(REVEAL_TIME - REVEAL_INTERVAL);
        m_canClick = true;
    }

    [Handler]
    void ItemOnclick(PopupTreasureItem chest)
    {
        if (!m_canClick)
            return;
        if (MainModel.keyQuantity <= 0)
        {
            RefuseWithoutKey();
            return;
        }
        SoundManager.PlayClick();
        // A second tap while the key is in flight would spend another key and draw another gift
        // for the same chest.
        chest.Entity.Require<Button>().Interactable = false;
        (TreasureGift gift, int amount) = m_hoard.Draw();
        SpawnCloneKey(chest, () => OpenChest(chest, gift, amount));
        Settings.SaveTogether(() =>
        {
            MainController.UpdateKeyTreasure(-1);
            Grant(gift, amount);
            CountChest();
        });
    }

    // Straight into the model: the counters must not tell before the chest does.
    void Grant(TreasureGift gift, int amount)
    {
        if (gift == TreasureGift.Coins)
            MainModel.UpdateTotalCoin(amount);
        else if (gift == TreasureGift.Hearts)
            MainModel.UpdateHeart(amount);
        else
            MainController.BuyCoinSkin(0, m_skin);
    }

    void OpenChest(PopupTreasureItem chest, TreasureGift gift, int amount)
    {
        AnnounceWallet();
        if (gift == TreasureGift.BestPrize)
        {
            chest.Open(m_skin);
            Run(HitSkin());
        }
        else
        {
            // Coins take sprite 2. Hearts take sprite 0 for a single one and sprite 1 for more, so
            // 3 hearts show sprite 1.
            chest.Open(
                m_spriteGifts[
                    gift == TreasureGift.Coins ? 2
                    : amount == 1 ? 0
                    : 1
                ],
                amount
            );
        }
        TrailEffectSpecialProcess(chest);
    }

    IEnumerator<Wait> HitSkin()
    {
        yield return Wait.Seconds(HIT_SKIN_DELAY);
        SoundManager.PlaySound(m_audioHitSkin);
        m_effectHitSkin.SetActive(true);
        m_skinGraphic.Play(PlayerAnim.WOW, loop: true);
        yield return Wait.Seconds(CHEER_TIME);
        m_skinGraphic.Play(PlayerAnim.IDLE_IN_HOME, loop: true);
    }

    [Handler]
    void BackOnclick() => ClickAndClose();
}
