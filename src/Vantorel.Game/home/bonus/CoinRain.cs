namespace Vantorel.Game.Home.Bonus;

/// <summary>Scatters a level's coins over a box and flies them into the coin bar. The wallet already holds them.</summary>
public sealed class CoinRain : Component
{
    const int MAX_COINS = 20;
    const float SCATTER_INTERVAL = 0.05f;
    const float SCATTER_TIME = 0.1f;

    [Authored]
    Entity m_coinLevelStartPos = null!,
        m_coinCompleteFinishPos = null!;

    [Authored]
    Box m_coinCompleteHolder = null!;

    /// <summary>The hidden coin that is copied.</summary>
    [Authored]
    Image m_coin = null!;

    [Authored]
    SoundClip? m_audioRainCoin,
        m_audioCollectCoin;

    readonly List<Entity> m_coins = [];
    readonly SoundSlot m_soundRainCoin = new();

    /// <summary>Keeps the coins that are yet to fly out of the coin bar.</summary>
    public static void HoldBack(int count) => Count(Math.Min(count, MAX_COINS));

    /// <param name="count">Coins collected in the level.</param>
    public void Play(int count)
    {
        if (count > 0)
            Run(CreateCompleteCoin(Math.Min(count, MAX_COINS)));
    }

    // A map that closes in the middle of a rain must not leave the counter behind the wallet.
    protected override void Disabled()
    {
        m_soundRainCoin.Stop();
        if (m_coins.Exists(coin => !coin.IsGone))
            Count(0);
        m_coins.ForEach(coin => coin.Destroy());
        m_coins.Clear();
    }

    static void Count(int stillFlying) =>
        MainController.SimulateUpdateCoin(RewardFlight.CoinsShown(stillFlying * MapConstant.COIN_RATIO));

    IEnumerator<Wait> CreateCompleteCoin(int count)
    {
        Count(count);
        m_soundRainCoin.Play(m_audioRainCoin, loop: true);
        Queue<Image> coins = [];
        while (coins.Count < count)
        {
            coins.Enqueue(Scatter());
            yield return Wait.Seconds(coins.Count < count ? SCATTER_INTERVAL : SCATTER_TIME);
        }
        m_soundRainCoin.Stop();
        yield return Wait.For(CoinMoveFinish(coins));
    }

    IEnumerator<Wait> CoinMoveFinish(Queue<Image> coins)
    {
        while (coins.TryDequeue(out Image? coin))
        {
            int behind = coins.Count;
            RewardFlight.Coin.Fly(coin, m_coinCompleteFinishPos.Position, m_audioCollectCoin, () => Count(behind));
            yield return Wait.Seconds(RewardFlight.INTERVAL);
        }
    }

    Image Scatter()
    {
        Entity coin = m_coin.Entity.Copy(m_coinCompleteHolder.Entity);
        m_coins.Add(coin);
        coin.SetActive(true);
        coin.Position = m_coinLevelStartPos.Position;
        Rect area = m_coinCompleteHolder.Area;
        Vector2 share = new(Rng.Cosmetic.Value, Rng.Cosmetic.Value);
        coin.TweenLocalPosition(area.Min + area.Size * share, SCATTER_TIME);
        return coin.Require<Image>();
    }
}
