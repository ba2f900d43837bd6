/*
 * Runs one card of the booster store, from showing its offer to paying it out. The store must call
 * Init first, because both the click and the flying icons use the store it hands over. A click
 * goes to PopupStoreBooster.Earn, which calls WatchAdsComplete back once the video has been
 * offered and watched. That counts the step, saves the boosters if it was the last, and only then
 * starts the visuals. The count itself lives in the VideoCard base, and the store decides whether
 * to save it.
 */
using Vantorel.Game.Gameplay.Hud;

namespace Vantorel.Game.Popups.Rewards;

/// <summary>A card of the booster store: some of one booster, for some videos.</summary>
public sealed class BoosterItemUI : VideoCard
{
    const float VEIL_ALPHA = 0.5f;
    const float VEIL_TIME = 1;
    const float SCATTER = 200;
    const float MIN_SCATTER_TIME = 0.5f;
    const float MAX_SCATTER_TIME = 1.5f;
    const float FLIGHT_TIME = 1;
    const float BURST_SCALE = 1.5f;
    const float BURST_TIME = 0.5f;

    [Authored]
    BoosterType m_type;

    /// <summary>Videos needed, and boosters granted.</summary>
    [Authored]
    int m_condition = 1,
        m_value = 1;

    /// <summary>By <see cref="BoosterType"/>.</summary>
    [Authored]
    Sprite[] m_itemIcons = [];

    [Authored]
    Image m_iconImage = null!;

    [Authored]
    Label m_nameText = null!,
        m_valueText = null!;

    [Authored]
    Entity m_soldOutText = null!;

    PopupStoreBooster m_store = null!;

    protected override int Condition => m_condition;

    public void Init(PopupStoreBooster store, bool soldOut, int adsWatched)
    {
        m_store = store;
        m_nameText.Text = GetBoosterName();
        m_valueText.Text = $"x{m_value}";
        // The enum's number is the index, so the authored icons must be in the order of
        // BoosterType, and a list that is too short throws here.
        m_iconImage.Sprite = m_itemIcons[(int)m_type];
        m_getButton.SetActive(!soldOut);
        m_soldOutText.SetActive(soldOut);
        UpdateMaskColor(soldOut ? VEIL_ALPHA : 0, fadeTime: 0);
        ShowSteps(adsWatched);
    }

    /// <summary>Counts a video. The last one grants at once, so closing the store while the bar fills loses nothing.</summary>
    public void WatchAdsComplete()
    {
        CountStep();
        if (IsEarned)
            SaveAmount();
        // A card of one video has no steps to fill, so it goes straight to the effect.
        if (m_condition > 1)
            FillBar();
        else
            ClaimEffect();
    }

    protected override void ClaimEffect()
    {
        base.ClaimEffect();
        m_soldOutText.SetActive(true);
        m_soldOutText.Pop();
        UpdateMaskColor(VEIL_ALPHA, VEIL_TIME);
        CreateCloneIcons();
    }

    /// <summary>
    /// Puts a space before each capital and trims the one at the front: "GoldPotion" becomes " Gold
    /// Potion", then "Gold Potion".
    /// </summary>
    string GetBoosterName() => string.Concat($"{m_type}".Select(c => char.IsUpper(c) ? $" {c}" : $"{c}")).TrimStart();

    [Handler]
    void GetOnClick()
    {
        // A card that has been earned ignores further clicks, so it can't be granted twice.
        if (!IsEarned)
            m_store.Earn(this);
    }

    void SaveAmount()
    {
        PlayerPrefController.SetBoosterAmount(m_type, PlayerPrefController.GetBoosterAmount(m_type) + m_value);
        GameController.UpdateSoldOutBooster();
    }

    void CreateCloneIcons()
    {
        for (int i = 0; i < m_value; i++)
            Run(IFlyIcon());
    }

    IEnumerator<Wait> IFlyIcon()
    {
        Entity icon = m_iconImage.Entity.Copy(Entity);
        // The copy leaves the card for the store before its position is read, so the scatter below
        // is measured in the store's space.
        icon.SetParent(m_store.Entity);
        Vector2 aside = new(Rng.Cosmetic.Range(-SCATTER, SCATTER), Rng.Cosmetic.Range(-SCATTER, SCATTER));
        // Each icon draws its own time, from 0.5 to 1.5 seconds, so several set off for the
        // destination one after another.
        float scatterTime = Rng.Cosmetic.Range(MIN_SCATTER_TIME, MAX_SCATTER_TIME);
        icon.TweenLocalPosition(icon.LocalPosition + aside, scatterTime);
        yield return Wait.Seconds(scatterTime);
        icon.TweenPosition(m_store.GetEffDestination(), FLIGHT_TIME);
        yield return Wait.Seconds(FLIGHT_TIME);
        icon.TweenScale(BURST_SCALE, BURST_TIME);
        // The fade lasts as long as the burst, so destroying the copy at its end cuts neither
        // short.
        icon.Require<Image>().TweenAlpha(0, BURST_TIME).Then(() => icon.Destroy());
    }
}
