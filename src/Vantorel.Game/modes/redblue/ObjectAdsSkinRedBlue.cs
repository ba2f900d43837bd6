using Vantorel.Game.Level.Pickups.Offers;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>An offer that dresses the ball of its colour in the skin that it shows, whichever ball touches it.</summary>
public sealed class ObjectAdsSkinRedBlue : ObjectAdsSkin
{
    [Authored]
    PlayerType playerType;

    protected override void TrySkin(string skin) => MainController.TrySkinRedBlue(skin, playerType, tracking: false);
}
