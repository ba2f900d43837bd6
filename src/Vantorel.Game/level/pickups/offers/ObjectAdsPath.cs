namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>A reward offer that flees from the ball. It can also grant a teleport.</summary>
public sealed class ObjectAdsPath : ObjectAds
{
    [Authored]
    OfferFlight m_flight = null!;

    /// <summary>Where a teleport sends the ball.</summary>
    [Authored]
    Vector2 m_destination;

    public void MoveToNextPoint() => m_flight.MoveToNextPoint();

    protected override void CollectReward()
    {
        if (m_spriteType == Type.Teleport)
            GameController.Teleport(m_destination);
        else
            base.CollectReward();
    }
}
