namespace Vantorel.Game.Popups.Rewards;

/// <summary>The player's hearts and coins on a popup that covers Home's, so that rewards have somewhere to land.</summary>
public sealed class PopupWallet : Component
{
    [Authored]
    Label m_textCoin = null!,
        m_textHeart = null!;

    protected override void Created()
    {
        OnUpdateCoin(MainModel.totalCoin);
        OnUpdateHeart(MainModel.totalHeart);
        Listen(MainController.updateCoinEvent, OnUpdateCoin);
        Listen(MainController.updateHeartEvent, OnUpdateHeart);
    }

    void OnUpdateCoin(int coins) => m_textCoin.Text = GameUtils.CoinToString(coins);

    void OnUpdateHeart(int hearts) => m_textHeart.Text = $"{hearts}";
}
