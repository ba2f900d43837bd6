using Vantorel.Game.Level;
using Vantorel.Game.Level.Pickups.Coins;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>A shower of coins for the hero, that goes off each time it is switched on: a boss's reward, say.</summary>
public sealed class STObjectCoinPhysics : CoinBurst
{
    protected override Entity? Collector => Scene.Find<STPlayerController>()?.Entity;

    protected override void Enabled() => Run(ICreate());
}

/// <summary>A shower of coins for the hero that its trigger key sets off, up to a number of times.</summary>
public sealed class STObjectCoinPhysicsSpawner : CoinBurst
{
    [Authored, HearsKey]
    string m_key = "";

    [Authored]
    int m_maxDrop = 1;

    int m_dropCounter;

    protected override Entity? Collector => Scene.Find<STPlayerController>()?.Entity;

    public void UpdateKey(string key) => m_key = key;

    protected override void Created()
    {
        m_collider.IsEnabled = false;
        Listen(GameController.triggerEvent, OnTrigger);
    }

    void OnTrigger(string key, bool state, Entity? source)
    {
        if (key != m_key || !state || m_dropCounter >= m_maxDrop)
            return;
        m_dropCounter++;
        m_collider.IsEnabled = true;
        Run(ICreate());
    }
}
