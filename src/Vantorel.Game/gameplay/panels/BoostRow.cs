using Vantorel.Game.Gameplay.Hud;

namespace Vantorel.Game.Gameplay.Panels;

/// <summary>One item of the boost panel, to be had for coins or for a video.</summary>
public sealed class BoostRow : Component
{
    /// <summary>What the item multiplies, as its title says it.</summary>
    [Authored]
    string m_subject = "";

    [Authored]
    Label m_title = null!;

    [Authored]
    Button m_buttonBuy = null!;

    [Authored]
    Label m_price = null!;

    [Authored]
    Entity m_buttonGet = null!;

    [Authored]
    Entity m_taken = null!;

    /// <summary>The item, from when it is offered until it is taken.</summary>
    public BoostOffer? Offer { get; private set; }

    public void Show(BoostOffer item)
    {
        Offer = item.active ? item : null;
        Entity.SetActive(item.active);
        m_title.Text = $"X{item.ratio} {m_subject}";
        m_price.Text = GameUtils.CoinToString(item.price);
        CheckPrice();
    }

    public void CheckPrice() => m_buttonBuy.SetAvailable(MainModel.totalCoin >= Offer?.price);

    public void MarkTaken()
    {
        Offer = null;
        m_buttonBuy.Entity.SetActive(false);
        m_buttonGet.SetActive(false);
        m_taken.SetActive(true);
        m_taken.Pop();
    }
}
