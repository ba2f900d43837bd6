namespace Vantorel.Game.Home.Widgets;

/// <summary>Shows the player's coins, and counts from what it shows to each new value.</summary>
public sealed class CoinBarUI : Component
{
    const float COUNT_TIME = 1;

    [Authored]
    Label m_textCoin = null!;

    int m_currentCoins;
    Tween? m_coinTween;

    protected override void Created() => Listen(MainController.updateCoinEvent, OnUpdateCoin);

    protected override void Started() => MainController.UpdateCoin(0);

    // In real time, since the bars of popups count while the level under them stands still.
    void OnUpdateCoin(int coin)
    {
        m_coinTween?.Kill();
        if (coin == m_currentCoins)
            Show(coin);
        else
            m_coinTween = Tween.Count(this, m_currentCoins, coin, COUNT_TIME, Show).InRealTime();
    }

    void Show(int coins)
    {
        m_currentCoins = coins;
        m_textCoin.Text = GameUtils.CoinToString(coins);
    }
}
