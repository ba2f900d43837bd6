/*
 * Turns one authored type and quantity into both the picture shown and the reward given. Build
 * sets the label and icon, and Check reports a type that has no icon. On the ball's touch, Grant
 * notifies the ball, calls CollectReward, which a subclass can override to handle a further type,
 * and then destroys the entity.
 */
using Vantorel.Game.Gameplay.Effects;
using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>An offer of hearts, coins, the magnet or the big ball.</summary>
public class ObjectAds : Offer, IBuildable, IChecked
{
    [Authored]
    protected Type m_spriteType;

    [Authored]
    int m_quantity = 1;

    [Authored]
    SpriteRenderer m_sprite = null!;

    [Authored]
    WorldText m_text = null!;

    /// <summary>An icon for each <see cref="Type"/> that this offer can grant.</summary>
    [Authored]
    Sprite[] m_sprites = [];

    [Authored]
    Template m_textCointEffect = null!;

    /// <summary>Drops the big-ball power-up.</summary>
    [Authored]
    ItemDropper m_dropper = null!;

    /// <summary>
    /// The numbers index m_sprites, so the icons must be listed in this order.
    /// </summary>
    public enum Type
    {
        Heart = 0,
        Coin = 1,
        Magnet = 2,
        BigMike = 3,

        /// <summary>Only for an <see cref="ObjectAdsPath"/>.</summary>
        Teleport = 4,
    }

    /// <summary>
    /// With four icons, types 0 to 3 pass and Teleport, at 4, does not; a fifth icon lets it pass.
    /// </summary>
    bool CanGrant => (int)m_spriteType < m_sprites.Length;

    /// <summary>
    /// A quantity of 1 reads "+1" for hearts but stays blank for the magnet and the big ball, which
    /// show a number only from 2 up.
    /// </summary>
    string Label =>
        m_spriteType switch
        {
            Type.Coin => m_quantity > 0 ? FloatingText.ForCoins(m_quantity) : "",
            Type.Heart => m_quantity > 0 ? $"+{m_quantity}" : "",
            _ => m_quantity > 1 ? $"+{m_quantity}" : "",
        };

    public void Build() => UpdateSprite();

    public void UpdateSprite()
    {
        m_text.Text = Label;
        if (CanGrant)
            m_sprite.Sprite = m_sprites[(int)m_spriteType];
    }

    public void Check(ContentCheck check)
    {
        if (!CanGrant)
            check.Error($"this offer cannot grant {m_spriteType}");
    }

    protected override void Grant(Entity ball)
    {
        ball.TrySend(MET_OFFER);
        CollectReward();
        Entity.Destroy();
    }

    protected virtual void CollectReward()
    {
        switch (m_spriteType)
        {
            case Type.Heart:
                GameController.UpdateHeart(m_quantity, Position);
                break;
            case Type.Coin:
                GameController.RewardCoins(m_quantity, Position);
                // Placed under the offer's parent, since Grant destroys the offer right after
                // this.
                m_textCointEffect.Instantiate<FloatingText>(Entity.Parent, Position).Show(Label);
                break;
            case Type.Magnet:
                GameController.ActiveMagnet();
                break;
            case Type.BigMike:
                m_dropper.Drop(Position);
                break;
        }
    }
}
