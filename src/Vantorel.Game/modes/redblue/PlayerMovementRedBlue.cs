namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// One of the two balls. Both roll, fall and ride all the time, but only the one under control takes the controls; a swap
/// hands them over, and the other rolls on with whatever speed it had.
/// </summary>
public sealed class PlayerMovementRedBlue : PlayerMovement
{
    [Authored]
    PlayerIdentity m_identity = null!;

    public PlayerType playerType => m_identity.Colour;

    protected override bool IsControlled => m_identity.IsUnderControl;

    protected override void Created()
    {
        base.Created();
        Listen(GameController.changePlayerEvent, OnPlayerChanged);
    }

    void OnPlayerChanged(PlayerType targetPlayer, Entity? playerObject)
    {
        bool takesOver = targetPlayer == playerType;
        ActiveMove(takesOver);
        ActiveJump(takesOver);
    }
}
