/*
 * Dresses the card in normal or special art, puts the skin on its ball and shows one skill, picked
 * at random from those the skin has. Init calls Dress after it has set m_skin, which all of this
 * reads. The two ball icons are kept so that ClaimEffect can stop their particles, and they stay
 * null for a skin without skills or a skill without a display.
 */
namespace Vantorel.Game.Popups.Skins.Unique;

// The card's frame, its ball and the pictures of one of the skin's skills.
public sealed partial class StoreUniqueSkinItemUI
{
    static readonly Vector2 s_itemFramePosition = new(-71, -73);
    static readonly Vector2 s_specialItemFramePosition = new(-80, -81);

    [Authored]
    Rig m_ball = null!;

    [Authored]
    Image m_frame = null!,
        m_itemFrame = null!,
        m_shadow = null!;

    /// <summary>Normal, then special.</summary>
    [Authored]
    Sprite[] m_frameSprites = [],
        m_itemFrameSprites = [],
        m_shadowSprites = [];

    [Authored]
    Entity m_specialShine = null!;

    Entity? m_underBallIcon,
        m_overBallIcon;

    void Dress()
    {
        // Index into the three sprite arrays, so each needs two entries.
        int style = m_skin.isSpecial ? 1 : 0;
        m_frame.Sprite = m_frameSprites[style];
        m_shadow.Sprite = m_shadowSprites[style];
        m_itemFrame.Sprite = m_itemFrameSprites[style];
        m_itemFrame.Box.AnchoredPosition = m_skin.isSpecial ? s_specialItemFramePosition : s_itemFramePosition;
        m_specialShine.SetActive(m_skin.isSpecial);
        m_ball.SetSkin(m_skin.skinID);
        if (m_skin.skill is not [])
            ShowSkill(Rng.Cosmetic.Pick(m_skin.skill));
    }

    void ShowSkill(BoosterType skill)
    {
        if (ConfigLoader.instance.uniqueSkinConfig.GetSkillDisplay(skill) is not { } display)
            return;
        display.topRightIcon?.Instantiate(m_itemFrame.Entity);
        m_underBallIcon = display.underBallIcon.PlaceUnder(m_ball.Entity);
        m_overBallIcon = display.overBallIcon.PlaceOver(m_ball.Entity);
        display.effect.PlaceOver(m_ball.Entity);
    }
}
