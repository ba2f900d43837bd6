using Vantorel.Game.Gameplay.Effects;

namespace Vantorel.Game.Level.Pickups.Coins;

/// <summary>A single coin, placed or loose: it chimes, sparkles, shows its worth and pays it.</summary>
public abstract class CoinPickup : Component
{
    /// <summary>The share of the way to its target that a pulled coin covers each frame.</summary>
    public const float PULL = 0.2f;

    [Authored]
    Template m_effect = null!;

    [Authored]
    Template m_text = null!;

    [Authored]
    SoundClip? m_audioCollect;

    protected bool m_stop = true;

    protected void Collect(int worth)
    {
        m_stop = true;
        SoundManager.PlaySound(m_audioCollect);
        m_effect.Instantiate(Entity.Parent, Position);
        m_text.Instantiate<FloatingText>(Entity.Parent, Position).Show(FloatingText.ForCoins(worth));
        GameController.UpdateCoin(worth);
        GameController.UpdateCoinLeaderBoard(worth);
        Entity.Destroy();
    }
}
