namespace Vantorel.Game.Level.Pickups.Coins;

/// <summary>A coin burst that goes off when it is switched on.</summary>
public sealed class ObjectCoinPhysic : CoinBurst
{
    protected override void Enabled() => Run(ICreate());
}
