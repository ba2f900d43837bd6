namespace Vantorel.Game.Popups.Seller;

/// <summary>One thing that rises out of a chest of the seller.</summary>
public sealed class NpcSellerRewardIconUI : Component
{
    [Authored]
    Image m_icon = null!;

    [Authored]
    Label m_valueText = null!;

    public void Init(NpcSellerChestReward content)
    {
        m_icon.Sprite = ConfigLoader.instance.npcSellerConfig.GetRewardIcon(content.rewardType);
        m_icon.IsEnabled = m_icon.Sprite is not null;
        m_valueText.Text = $"x{content.Quantity}";
    }
}
