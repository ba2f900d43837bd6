namespace Vantorel.Game.Gameplay.Hud;

/// <summary>Scatters a reward's coins over its giver and gathers them to the avatar. The giver has already paid.</summary>
public sealed class RewardCoinFlight : Component
{
    const int MAX_COINS = 10;
    const float COIN_SCALE = 0.5f;
    const float SCATTER_INTERVAL = 0.05f;
    const float SCATTER_TIME = 0.1f;
    const float COLLECT_INTERVAL = 0.1f;
    const float ARRIVAL_SCALE = 3;

    [Authored]
    HudFlight m_flight = null!;

    [Authored]
    Image m_itemCoin = null!;

    [Authored]
    Box m_target = null!;

    /// <summary>As large as the area that the coins scatter over.</summary>
    [Authored]
    Box m_coinCompleteHolder = null!;

    [Authored]
    SoundClip m_audioCollectCoin = null!;

    [Authored]
    SoundClip m_audioRainCoin = null!;

    readonly SoundSlot m_soundRainCoin = new();

    protected override void Created() => Listen(GameController.getCoinAdsEvent, OnUpdateCoin);

    protected override void Destroyed() => m_soundRainCoin.Stop();

    void OnUpdateCoin(int value, Vector2? objAdsPos)
    {
        Vector2 start = objAdsPos is { } giver ? m_flight.Over(giver) : Vector2.Zero;
        Run(IScatterAndGather(value, start, start, m_coinCompleteHolder.Size));
    }

    /// <summary>Scatters coins over an area of the flight layer, and ends as the last one sets off.</summary>
    public IEnumerator<Wait> IScatterAndGather(int value, Vector2 start, Vector2 centre, Vector2 size)
    {
        int count = Math.Min(value, MAX_COINS);
        m_soundRainCoin.Play(m_audioRainCoin, loop: true);
        List<Image> coins = [];
        while (coins.Count < count)
        {
            Vector2 share = new(Rng.Cosmetic.Range(-0.5f, 0.5f), Rng.Cosmetic.Range(-0.5f, 0.5f));
            coins.Add(m_flight.Launch(m_itemCoin, start, COIN_SCALE));
            coins[^1].Entity.TweenLocalPosition(centre + share * size, SCATTER_TIME);
            yield return Wait.Seconds(coins.Count < count ? SCATTER_INTERVAL : SCATTER_TIME);
        }

        m_soundRainCoin.Stop();
        foreach (Image coin in coins)
        {
            m_flight.Fly(coin, m_target, direction: -1).Then(() => Arrive(coin));
            yield return Wait.Seconds(COLLECT_INTERVAL);
        }
    }

    void Arrive(Image coin)
    {
        SoundManager.PlaySound(m_audioCollectCoin);
        HudFlight.Dissolve(coin, ARRIVAL_SCALE);
    }
}
