/*
 * Stays inert until its key arrives switched on, then runs the inherited burst; m_dropped makes
 * later signals do nothing.
 */
namespace Vantorel.Game.Level.Pickups.Coins;

/// <summary>A coin burst that a trigger key sets off, once.</summary>
public sealed class ObjectCoinPhysicsSpawner : CoinBurst
{
    [Authored, HearsKey]
    string m_key = "";

    bool m_dropped;

    protected override void Created()
    {
        m_collider.IsEnabled = false;
        Listen(GameController.triggerEvent, OnTrigger);
    }

    void OnTrigger(string key, bool state, Entity? source)
    {
        if (key != m_key || !state || m_dropped)
            return;
        m_dropped = true;
        // This must precede ICreate, which switches the area off again after a few frames.
        m_collider.IsEnabled = true;
        Run(ICreate());
    }
}
