/*
 * Opens at the first touch of a weapon and reports the full sum to the leaderboard at once. ICoins
 * then shows that sum in batches and destroys the chest after the last one, so the entity must
 * stay alive while it runs.
 */
using Vantorel.Game.Foundation.Components;
using Vantorel.Game.Gameplay.Effects;

namespace Vantorel.Game.Level.Pickups.Containers;

/// <summary>A treasure chest that only a weapon opens. It pays in a string of floating texts.</summary>
public sealed class ObjectChest : Component
{
    const int BATCH = 20;
    const float EARSHOT = 10;

    [Authored]
    public int coins = 100;

    /// <summary>Seconds between two batches.</summary>
    [Authored]
    public float timeDelay = 0.2f;

    [Authored]
    Entity m_center = null!;

    [Authored]
    Template m_coinEffect = null!;

    [Authored]
    Template? m_effectOpen;

    [Authored]
    Template? m_effectGone;

    [Authored, Clips("open")]
    Rig m_spine = null!;

    [Authored]
    SoundClip? m_audioOpen;

    [Authored]
    SoundClip? m_audioCollect;

    bool m_opened;

    protected override void TriggerEntered(Collider other)
    {
        if (m_opened || !other.HasTag(GameTag.WEAPON))
            return;
        m_opened = true;
        GameController.UpdateCoinLeaderBoard(coins);
        SoundManager.PlaySound3D(m_audioOpen, EARSHOT, loop: false, Position);
        m_spine.Get<HurtFlashEffect>()?.Flash();
        m_spine.Play("open");
        m_effectOpen?.Instantiate(Entity.Parent, m_center.Position);
        Run(ICoins());
    }

    IEnumerator<Wait> ICoins()
    {
        // The last batch shows only what is left: 50 coins appear as 20, 20 and 10. The wait
        // follows the last batch too, so 100 coins at 0.2 seconds keep the chest for about one
        // second. With zero coins the loop is skipped and the chest goes at once.
        for (int left = coins; left > 0; left -= BATCH)
        {
            SoundManager.PlaySound(m_audioCollect);
            m_coinEffect.Instantiate<CoinSingleEffect>().Init(Math.Min(left, BATCH), m_center.Position, Entity.Parent);
            yield return Wait.Seconds(timeDelay);
        }
        m_effectGone?.Instantiate(Entity.Parent, (Position + m_center.Position) / 2);
        Entity.Destroy();
    }
}
