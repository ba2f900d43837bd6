/*
 * Splits a payout into batches and spawns a CoinSingleEffect for each, timeDelay seconds apart,
 * which credits its own share. Init starts the routine and reports the whole amount to
 * UpdatePointMonster without waiting for the batches.
 */
namespace Vantorel.Game.Gameplay.Effects;

/// <summary>A beaten monster's pay-out: a string of floating texts, each crediting a batch of its coins.</summary>
public sealed class CoinEffect : Component
{
    const int BATCH = 20;

    [Authored]
    public float timeDelay = 0.2f;

    [Authored]
    Template m_coinEffect = null!;

    [Authored]
    SoundClip? m_audioCollect;

    public void Init(int coins, Entity? parent)
    {
        if (coins <= 0)
        {
            Entity.Destroy();
            return;
        }
        Entity.SetParent(parent);
        Entity.SetActive(true);
        Run(IPay(coins, parent));
        GameController.UpdatePointMonster(coins);
    }

    IEnumerator<Wait> IPay(int coins, Entity? parent)
    {
        // 45 coins go out as 20, 20 and 5: Math.Min trims the last batch to what is left.
        for (int left = coins; left > 0; left -= BATCH)
        {
            SoundManager.PlaySound(m_audioCollect);
            m_coinEffect.Instantiate<CoinSingleEffect>(parent).Init(Math.Min(left, BATCH), Position, parent);
            yield return Wait.Seconds(timeDelay);
        }
        Entity.Destroy();
    }
}
