using Vantorel.Game.Level.Pickups.Boosters;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// The berry of the two-ball levels. Left lying, it comes to the red ball if that one met a big-ball offer last, and to
/// the blue ball otherwise, whichever is under control; either ball that touches it first takes it.
/// </summary>
public sealed class ObjectBigMikeRedBlue : ObjectBigMike
{
    protected override Entity? Target
    {
        get
        {
            List<PlayerViewRedBlue> balls = Scene.FindAll<PlayerViewRedBlue>();
            PlayerViewRedBlue? red = balls.Find(ball => ball.playerType == PlayerType.Red);
            return (
                red is { hitBigMikeAds: true } ? red : balls.Find(ball => ball.playerType == PlayerType.Blue)
            )?.Entity;
        }
    }
}
