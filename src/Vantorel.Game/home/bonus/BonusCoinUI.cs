/*
 * Turns a coin grant into at most ten flying copies, and as each one finishes fading moves the
 * coin displays closer to the wallet total, which already includes the grant.
 */
using Vantorel.Game.Home.Screen;

namespace Vantorel.Game.Home.Bonus;

/// <summary>The badge of granted coins: a handful fly to the coin bar, each worth its share.</summary>
public sealed class BonusCoinUI : BonusBadge
{
    const float FIRST_WAIT = 0.5f;
    const float START_SCALE = 3;
    const int MAX_COPIES = 10;

    [Authored]
    SoundClip? m_audioRainCoin;

    protected override Signal<int> Granted => MainController.bonusCoinEvent;

    protected override Entity? Target => MainScene.m_coinObject;

    protected override IEnumerator<Wait> ILaunch(int amount, Vector2 target)
    {
        yield return Wait.Seconds(FIRST_WAIT);
        SoundManager.PlaySound(m_audioRainCoin);
        // An amount of 0 gives no copies, so the loop and its division are skipped.
        int copies = Math.Min((int)Math.Ceiling((double)amount / MapConstant.COIN_RATIO), MAX_COPIES);
        for (int sent = 1; sent <= copies; sent++)
        {
            // Rounding the running total, not each share, makes the last copy leave exactly 0: 25
            // coins on 3 copies leave 17, 8, then 0.
            int behind = amount - (int)Math.Round((double)amount * sent / copies);
            Launch(START_SCALE, coin => RewardFlight.Coin.Fly(coin, target, m_audioCollect, () => Landed(behind)));
            yield return Wait.Seconds(RewardFlight.INTERVAL);
        }
    }

    protected override void Landed(int stillFlying)
    {
        int shown = RewardFlight.CoinsShown(stillFlying);
        MainController.SimulateUpdateCoin(shown);
        MainController.UpdateFakeCoin(shown);
    }
}
