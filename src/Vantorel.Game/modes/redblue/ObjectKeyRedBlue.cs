using Vantorel.Game.Level.Mechanisms.Doors;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>The pair's door key: whichever ball takes it, it moves over to the ball under control at every swap.</summary>
public sealed class ObjectKeyRedBlue : ObjectKey
{
    protected override void Started()
    {
        base.Started();
        Listen(GameController.changePlayerEvent, OnChangePlayer);
    }

    // A key on its way to the lock belongs to no ball any more.
    void OnChangePlayer(PlayerType type, Entity? ball)
    {
        if (IsFollowing && ball?.Get<PlayerMovement>() is { } next)
            Follow(next);
    }
}
