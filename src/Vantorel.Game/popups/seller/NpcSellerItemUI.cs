/*
 * Shows one seller reward with its button, lock and progress, and turns clicks into claims. Init
 * must come first, since it sets the reward and the callback that the rest relies on, and it can
 * be called again to reuse the card. The card grants nothing itself: an unlocked click only calls
 * the callback, and whoever owns the card then drives it through UpdateAdsWatched,
 * PlayClaimAnimation and ToggleLock.
 */
namespace Vantorel.Game.Popups.Seller;

/// <summary>A card of the seller's conveyor. It moves in real time, since the game stands still.</summary>
public sealed partial class NpcSellerItemUI : Component
{
    const float UNLOCK_TIME = 0.5f;
    const float SWAP_TIME = 0.3f;
    const float NOTICE_GROW_TIME = 0.2f;
    const float NOTICE_TIME = 1;
    const float NOTICE_RISE = 30;
    const float LOCK_SHAKE = 10;

    [Authored]
    Label m_leftText = null!,
        m_quantityText = null!,
        m_watchAdsText = null!;

    [Authored]
    Entity m_claimButton = null!,
        m_watchAdsButton = null!,
        m_lock = null!,
        m_doneIcon = null!,
        m_notiText = null!;

    Action<NpcSellerItemUI, bool> m_onClaim = null!;
    bool m_locked;

    public NpcSellerReward reward { get; private set; } = null!;

    public int currentAdsWatched { get; private set; }

    /// <summary>
    /// Depends on the reward, so it can be used only after Init has been given an offer.
    /// </summary>
    Entity Button => reward.rewardGetType == NpcSellerRewardGetType.Free ? m_claimButton : m_watchAdsButton;

    /// <param name="offer">Without one the card hides.</param>
    /// <param name="onClaim">Gets the card, and whether the claim is by video.</param>
    public void Init(NpcSellerReward? offer, bool locked, Action<NpcSellerItemUI, bool> onClaim)
    {
        Entity.SetActive(offer is not null);
        if (offer is null)
            return;
        (reward, m_onClaim, currentAdsWatched) = (offer, onClaim, 0);
        m_leftText.Text =
            reward.rewardType != NpcSellerRewardType.Skin ? ""
            : reward.canGetSkin ? "Get"
            : "Try";
        UpdateQuantityText();
        ShowAdsWatched();
        m_claimButton.SetActive(Button == m_claimButton);
        m_watchAdsButton.SetActive(Button == m_watchAdsButton);
        // Hidden first, so that a card that starts unlocked doesn't show the lock shrinking away;
        // ToggleLock shows it again if it is needed.
        m_lock.SetActive(false);
        ToggleLock(locked);
        // Together with the next line, undoes the end of an earlier claim, which leaves the button
        // at scale 0 and the done icon at 1.
        Button.LocalScale = Vector2.One;
        m_doneIcon.LocalScale = Vector2.Zero;
        SetIcon(GetIcon());
        SetGraphic();
    }

    /// <summary>A lock appears at once, and shrinks away.</summary>
    public void ToggleLock(bool locked)
    {
        m_locked = locked;
        // An unlock still running would otherwise hide the lock at its end, even if the card had
        // been locked again meanwhile. The next line then clears any half-finished shrink or
        // shake.
        m_lock.KillTweens();
        m_lock.SetLocalPlacement(m_lock.LocalPosition, 0, Vector2.One);
        if (locked)
            m_lock.SetActive(true);
        else
            m_lock.TweenScale(0, UNLOCK_TIME).Eased(Ease.InBack).InRealTime().Then(() => m_lock.SetActive(false));
    }

    public void UpdateAdsWatched()
    {
        currentAdsWatched++;
        ShowAdsWatched();
    }

    public void PlayClaimAnimation()
    {
        Button.TweenScale(0, SWAP_TIME).InRealTime();
        // Waits until the button has shrunk, so the whole swap takes 0.6 seconds.
        m_doneIcon.TweenScale(1, SWAP_TIME).After(SWAP_TIME).Eased(Ease.OutBack).InRealTime();
        // A chest opens where it stands. Other pictures rise as a copy, as Rise destroys what it
        // lifts and the container is needed for the next Init.
        if (reward.IsChestReward)
            PlayClaimChestAnimation();
        else
            Rise(m_rewardContainer.Copy(Entity));
    }

    /// <summary>
    /// Null leaves the text empty, while a quantity of 0 would still show "x0".
    /// </summary>
    void UpdateQuantityText() => m_quantityText.Text = reward.Quantity is { } quantity ? $"x{quantity}" : "";

    void ShowAdsWatched() => m_watchAdsText.Text = $"{currentAdsWatched}/{reward.adsRequired}";

    [Handler]
    void ClaimOnClick()
    {
        SoundManager.PlayClick();
        if (!m_locked)
            m_onClaim(this, false);
    }

    [Handler]
    void WatchAdsOnClick()
    {
        SoundManager.PlayClick();
        if (m_locked)
            PlayAnimNotiText();
        else
            m_onClaim(this, true);
    }

    void PlayAnimNotiText()
    {
        // While the notice is up, more clicks don't restart it; it hides itself at the end of its
        // rise, which lets the next click show it.
        if (m_notiText.IsActiveSelf)
            return;
        m_notiText.SetActive(true);
        (m_notiText.LocalPosition, m_notiText.LocalScale) = (new(0, -NOTICE_RISE), Vector2.Zero);
        m_notiText.TweenScale(1, NOTICE_GROW_TIME).InRealTime();
        m_notiText.TweenLocalY(0, NOTICE_TIME).InRealTime().Then(() => m_notiText.SetActive(false));
        m_lock.TweenShakeRotation(LOCK_SHAKE, NOTICE_TIME).InRealTime();
    }
}
