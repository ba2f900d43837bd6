/*
 * Shows the selected skin on the ball and offers the buttons that fit it. A tab's selection
 * arrives in OnSeclect, which stores it in m_skinSelected, dresses the ball, drops the effects of
 * the previous skin and calls ShowButtons; on the premium tab it also spawns the skill's effects.
 * The roulette takes the same path at each step, with Scrolling set so that these buttons stay
 * hidden until it ends. The click handlers then act on m_skinSelected.
 */
using Vantorel.Game.Popups.Skins.Tabs;

namespace Vantorel.Game.Popups.Skins;

// The ball that models the selected skin, and the buttons under it.
public sealed partial class PopupSkin
{
    /// <summary>
    /// The two rises are added to the ball's own position, while RAINBOW_HEIGHT is measured from
    /// the parent's origin.
    /// </summary>
    const float SKILL_ICON_SCALE = 2;
    const float SKILL_ICON_RISE = 70;
    const float CROWN_RISE = 120;
    const float RAINBOW_HEIGHT = 50;

    [Authored, Clips(PlayerAnim.SKIN_BUY)]
    Rig m_ball = null!;

    [Authored]
    Entity m_buttonBuy = null!,
        m_buttonTry = null!,
        m_buttonSelect = null!,
        m_buttonGet = null!,
        m_textGetFrom = null!,
        m_buttonUnique = null!,
        m_buttonTreasure = null!;

    [Authored]
    Label m_textPrice = null!;

    [Authored]
    Particles? m_effFirework;

    [Authored]
    SoundClip? m_audioGetCoinSkin;

    Entity? m_underBallEff,
        m_overBallEff;

    /// <summary>
    /// A remote price above zero replaces the store's price for any skin; otherwise a skin without
    /// a coin entry has no price, which is null.
    /// </summary>
    static int? PriceOf(string skin) =>
        RandomCoinSkin ? RemoteConfig.coinSkinRandom : MainModel.storeConfig.GetCoinSkin(skin)?.price;

    void OnSeclect(string skin)
    {
        m_skinSelected = skin;
        m_ball.SetSkin(skin);
        m_underBallEff?.Destroy();
        m_overBallEff?.Destroy();
        m_underBallEff = m_overBallEff = null;
        ShowButtons(skin, Scrolling ? null : m_tab);
        if (m_tab == m_tabPremiumSkins)
            SpawnUniqueEffect(skin);
    }

    /// <summary>Offers what can be done with a skin on a tab; without a tab, nothing.</summary>
    void ShowButtons(string skin, TabStoreSkins? tab)
    {
        bool owned = MainModel.IsSkinUnlock(skin);
        bool worn = skin == MainModel.currentSkin;
        bool premium = tab is TabStorePremiumSkins && GameExtension.IsPremiumSkin(skin);
        bool treasure = tab is TabStorePremiumSkins && GameExtension.IsTreasureSkin(skin);
        bool unique = tab is TabStorePremiumSkins && GameExtension.IsUniqueSkin(skin);
        bool forSale = tab is TabStoreCoinSkins && CanBeWon(skin);
        bool caged = tab is TabStoreRescueSkins && !owned;

        m_buttonBuy.SetActive(forSale);
        m_buttonTry.SetActive(forSale || caged);
        // Premium skins can be selected without being owned; the others must be owned and not yet
        // worn.
        m_buttonSelect.SetActive(premium ? owned || !worn : tab is not null && owned && !worn);
        // A skin without a rescue entry yields a null level, and a comparison with null is false,
        // so the button stays hidden.
        m_buttonGet.SetActive(caged && ConfigLoader.fakeMapLevel >= MainModel.storeConfig.GetRescueSkin(skin)?.level);
        m_textGetFrom.SetActive(treasure || unique);
        m_buttonTreasure.SetActive(treasure);
        m_buttonUnique.SetActive(unique);
        if (forSale && PriceOf(skin) is { } price)
            m_textPrice.Text = GameUtils.CoinToString(price);
    }

    void SpawnUniqueEffect(string skin)
    {
        // Only the first skill counts; a skin with none, or a skill without a display, gets no
        // effect.
        UniqueSkinConfig config = ConfigLoader.instance.uniqueSkinConfig;
        if (
            config.GetUniqueSkin(skin)?.skill is not [var skill, ..]
            || config.GetSkillDisplay(skill) is not { } display
        )
            return;

        Entity ball = m_ball.Entity;
        m_overBallEff = display.effect.PlaceOver(ball);
        m_overBallEff?.LocalPosition = ball.LocalPosition;
        m_underBallEff = display.underBallIcon.PlaceUnder(ball);
        m_underBallEff?.LocalScale *= SKILL_ICON_SCALE;
        m_underBallEff?.LocalPosition = skill switch
        {
            BoosterType.TrailFire or BoosterType.TrailIce => Vector2.Zero,
            BoosterType.TrailRainbow => new(0, RAINBOW_HEIGHT),
            BoosterType.BonusCoin => ball.LocalPosition + new Vector2(0, CROWN_RISE),
            _ => ball.LocalPosition + new Vector2(0, SKILL_ICON_RISE),
        };
    }

    void Celebrate()
    {
        m_ball.Play(PlayerAnim.SKIN_BUY);
        m_effFirework?.Play();
        SoundManager.PlaySound(m_audioGetCoinSkin);
    }
}
