namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>A skin offer that flees from the ball.</summary>
public sealed class ObjectAdsSkinPath : ObjectAdsSkin
{
    [Authored]
    OfferFlight m_flight = null!;

    public void MoveToNextPoint() => m_flight.MoveToNextPoint();
}
