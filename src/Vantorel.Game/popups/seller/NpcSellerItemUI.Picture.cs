/*
 * Chooses the picture for a card's reward and animates it on claiming. A type is shown either by a
 * flat sprite or by a graphic instantiated from a template, and the two switches divide the types
 * between them. Init calls SetIcon and SetGraphic, and PlayClaimAnimation later either lifts a
 * copy of the picture or opens the chest and lifts its contents.
 */
namespace Vantorel.Game.Popups.Seller;

// The picture of the reward, and how it leaves the card when it is claimed.
public sealed partial class NpcSellerItemUI
{
    const float RISE = 100;
    const float RISE_TIME = 1;
    const float CONTENT_SPACING = 70;
    const float CONTENT_HEIGHT = 30;

    [Authored]
    Entity m_rewardContainer = null!;

    [Authored]
    Image m_icon = null!;

    [Authored]
    Sprite m_coinSprite = null!,
        m_heartSprite = null!,
        m_healthSprite = null!,
        m_goldPotionSprite = null!,
        m_magnetSprite = null!,
        m_skinCoinSprite = null!,
        m_keyTreasureSprite = null!;

    [Authored]
    Template m_skinGraphic = null!,
        m_chestGraphic = null!,
        m_spinGraphic = null!,
        m_npcSellerRewardIconUI = null!;

    /// <summary>
    /// Null while the reward is shown by a flat icon.
    /// </summary>
    Entity? m_graphic;

    /// <summary>
    /// Destroys what it is given once it has risen, so pass a copy or something made for the
    /// purpose, never the card's own container.
    /// </summary>
    static void Rise(Entity picture) =>
        picture.TweenLocalY(picture.LocalPosition.Y + RISE, RISE_TIME).InRealTime().Then(() => picture.Destroy());

    Sprite? GetIcon() =>
        reward.rewardType switch
        {
            NpcSellerRewardType.Coin => m_coinSprite,
            NpcSellerRewardType.Heart => m_heartSprite,
            NpcSellerRewardType.Health => m_healthSprite,
            NpcSellerRewardType.SkinCoin => m_skinCoinSprite,
            NpcSellerRewardType.GoldPotion => m_goldPotionSprite,
            NpcSellerRewardType.Magnet => m_magnetSprite,
            NpcSellerRewardType.KeySecretTreasure => m_keyTreasureSprite,
            _ => null,
        };

    (Template? Template, string Skin) GetGraphic() =>
        reward.rewardType switch
        {
            NpcSellerRewardType.Skin => (m_skinGraphic, reward.skinName),
            NpcSellerRewardType.ChestBrown => (m_chestGraphic, "1"),
            NpcSellerRewardType.ChestBlue => (m_chestGraphic, "2"),
            NpcSellerRewardType.Spin => (m_spinGraphic, ""),
            _ => (null, ""),
        };

    void SetIcon(Sprite? icon)
    {
        m_icon.Sprite = icon;
        m_icon.Entity.SetActive(icon is not null);
    }

    void SetGraphic()
    {
        // Init can run again on the same card, and the earlier graphic would otherwise stay
        // beneath the new one.
        m_graphic?.Destroy();
        (Template? template, string skin) = GetGraphic();
        m_graphic = template?.Instantiate(m_rewardContainer);
        m_graphic?.Get<Rig>()?.SetSkin(skin);
    }

    /// <summary>
    /// The contents wait for the end of the opening animation.
    /// </summary>
    void PlayClaimChestAnimation() => m_graphic?.Require<Rig>().Play("open").OnComplete(ShowContents);

    // The first rises in the middle, and the others to its right and left in turn.
    void ShowContents()
    {
        foreach ((int i, NpcSellerChestReward content) in reward.chestRewards.Index())
        {
            // For i = 0, 1, 2, 3, 4 this gives columns 0, 1, -1, 2, -2, so at a spacing of 70 the
            // icons stand at 0, 70, -70, 140 and -140.
            int column = (i + 1) / 2 * (i % 2 == 1 ? 1 : -1);
            NpcSellerRewardIconUI icon = m_npcSellerRewardIconUI.Instantiate<NpcSellerRewardIconUI>(m_rewardContainer);
            icon.Init(content);
            // Must be set before Rise, which takes its target from the current height: 30 becomes
            // 130.
            icon.Entity.LocalPosition = new(column * CONTENT_SPACING, CONTENT_HEIGHT);
            Rise(icon.Entity);
        }
    }
}
