namespace Vantorel.Game.Level.Pickups.Coins;

/// <summary>A loose coin that falls and rolls.</summary>
public sealed class ObjectSingleCoinPhysics : CoinPickup
{
    protected override void Started() => m_stop = false;

    [Handler]
    void OnTrigger(Collider other)
    {
        if (!m_stop && other.HasTag(GameTag.PLAYER))
            Collect(1);
    }
}
