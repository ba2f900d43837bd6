namespace Vantorel.Game.Popups.Rewards;

/// <summary>The player's avatar, hearts and coins on a popup that covers Home's, so that rewards have somewhere to land.</summary>
public sealed class PopupWallet : Component
{
    [Authored]
    Label m_textCoin = null!,
        m_textHeart = null!;

    [Authored]
    Image m_avatar = null!,
        m_avatarRed = null!;

    [Authored]
    Entity m_avatarRedBlue = null!;

    protected override void Created()
    {
        Avatars.ShowPlayer(MainModel.currentSkin, m_avatar, m_avatarRedBlue, m_avatarRed);
        OnUpdateCoin(MainModel.totalCoin);
        OnUpdateHeart(MainModel.totalHeart);
        Listen(MainController.updateCoinEvent, OnUpdateCoin);
        Listen(MainController.updateHeartEvent, OnUpdateHeart);
    }

    void OnUpdateCoin(int coins) => m_textCoin.Text = GameUtils.CoinToString(coins);

    void OnUpdateHeart(int hearts) => m_textHeart.Text = $"{hearts}";
}
