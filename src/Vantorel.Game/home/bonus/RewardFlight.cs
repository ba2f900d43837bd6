namespace Vantorel.Game.Home.Bonus;

/// <summary>The way a reward's icon takes to its counter: it swings aside, speeds up, and bursts on arrival.</summary>
/// <param name="Swing">The detour, in world units from where it starts.</param>
public sealed record RewardFlight(Vector2 Swing, float BurstScale)
{
    /// <summary>Seconds from one icon to the next.</summary>
    public const float INTERVAL = 0.1f;
    const float FLIGHT_TIME = 0.8f;
    const float BURST_TIME = 0.5f;

    public static readonly RewardFlight Coin = new(new(-1, 1), BurstScale: 3);
    public static readonly RewardFlight Item = new(new(1, 1), BurstScale: 1.5f);

    /// <summary>Coins in the wallet that no counter shows yet: a prize whose chest has still to open.</summary>
    static int s_withheld;

    /// <summary>Counts back from the wallet as it is now, so that overlapping flights end on the real total.</summary>
    public static int CoinsShown(int stillFlying) => Math.Max(0, MainModel.totalCoin - s_withheld - stillFlying);

    /// <summary>Keeps coins that have been granted off the counters until their own flight brings them.</summary>
    public static void Withhold(int coins) => s_withheld = coins;

    [ResetOnLaunch]
    static void Reset() => s_withheld = 0;

    /// <summary>Sends an icon off, and destroys it once it has faded.</summary>
    public void Fly(Image icon, Vector2 target, SoundClip? arrivalSound, Action landed)
    {
        Entity flyer = icon.Entity;
        flyer
            .TweenPath([flyer.Position + Swing, target], FLIGHT_TIME, smooth: true)
            .Eased(Ease.InCubic)
            .Then(() =>
            {
                SoundManager.PlaySound(arrivalSound);
                flyer.TweenScale(BurstScale, BURST_TIME);
                icon.TweenAlpha(0, BURST_TIME).Then(landed + (() => flyer.Destroy()));
            });
    }
}
