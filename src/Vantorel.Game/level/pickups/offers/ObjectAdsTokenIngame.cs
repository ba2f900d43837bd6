namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>An ad token lying in a level.</summary>
public sealed class ObjectAdsTokenIngame : Offer
{
    protected override void Grant(Entity ball)
    {
        GameController.UpdateAdsToken(1, Position);
        Entity.Destroy();
    }
}
