using Vantorel.Game.Foundation.Components;
using Vantorel.Game.Gameplay.Effects;

namespace Vantorel.Game.Level.Pickups.Coins;

/// <summary>
/// A shower of large coins that tumble about until a ball touches them, or fly to the ball by themselves. Each piece pays
/// once, even to two balls that touch it in one step.
/// </summary>
public abstract class CoinBurst : Component, IChecked
{
    const int AREA_FRAMES = 3;
    const float AUTO_COLLECT_DELAY = 2;
    const float EFFECT_LIFE = 0.5f;

    /// <summary>What one piece pays into the wallet.</summary>
    [Authored]
    int m_valueCoins = 100;

    [Authored]
    int m_numberCoin = 10;

    [Authored]
    bool m_autoCollect;

    [Authored]
    Vector2 m_scatterSpeed = new(4, 12);

    [Authored]
    Entity m_coinObject = null!;

    [Authored]
    protected BoxCollider m_collider = null!;

    [Authored]
    SoundClip? m_audioCollect;

    readonly List<Entity> m_coins = [];

    /// <summary>Who the loose pieces fly to: of two balls always the red one, and the blue one takes those it meets on their way.</summary>
    protected virtual Entity? Collector => PlayerIdentity.Red?.Entity;

    /// <summary>Sizes the burst to pay about this much.</summary>
    public void UpdateCoin(int coin) => m_numberCoin = coin / m_valueCoins;

    public void Check(ContentCheck check)
    {
        // A piece pays its value in whole level coins, so less than one coin's worth pays nothing and shows "+0".
        if (m_valueCoins < MapConstant.COIN_RATIO)
            check.Error($"m_valueCoins must be at least {MapConstant.COIN_RATIO}, one level coin's worth");
    }

    protected IEnumerator<Wait> ICreate()
    {
        for (int i = 0; i < m_numberCoin; i++)
            m_coins.Add(Toss());
        yield return Wait.Frames(AREA_FRAMES);
        m_collider.IsEnabled = false;
        if (!m_autoCollect)
            yield break;

        yield return Wait.Seconds(AUTO_COLLECT_DELAY);
        m_coins.RemoveAll(static piece => piece.IsGone);
        m_coins.ForEach(static piece => piece.Get<Body>()?.Remove());
        Entity? ball = Collector;
        while (ball.Exists() && m_coins.Count > 0)
        {
            foreach (Entity piece in m_coins)
                Homing.Step(piece, ball, CoinPickup.PULL);
            yield return Wait.Frame;
        }
    }

    Entity Toss()
    {
        Vector2 spread = new(Rng.Range(-1f, 1f), Rng.Value);
        Entity piece = m_coinObject.Copy(Entity.Parent);
        piece.Position = Position + spread * m_collider.Size / 2;
        piece.SetActive(true);
        piece.Require<Body>().Velocity = m_scatterSpeed * new Vector2(spread.X, Rng.Range(0.6f, 1f));
        return piece;
    }

    [Handler]
    void OnCoinTriggerEnter(CollisionData data)
    {
        Entity piece = data.sender;
        if (data.data is not Collider { Entity.Tag: GameTag.PLAYER } || !m_coins.Remove(piece))
            return;
        SoundManager.PlaySound(m_audioCollect);

        Entity effect = piece.Find("effect-collect-coin")!;
        effect.SetParent(Entity.Parent);
        effect.SetActive(true);
        effect.Destroy(EFFECT_LIFE);

        int coins = m_valueCoins / MapConstant.COIN_RATIO;
        piece.Find("text-coins-game")!.Require<CoinSingleEffect>().Init(coins, piece.Position, Entity.Parent);
        GameController.UpdateCoinLeaderBoard(coins);
        piece.Destroy();
    }
}
