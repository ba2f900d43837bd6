namespace Vantorel.Game.Modes.RedBlue;

/// <summary>One of two balls that share their health: both are hurt and die together, and the red one asks for the revive.</summary>
public sealed class BallLifeRedBlue : BallLife
{
    PlayerViewRedBlue m_view => (PlayerViewRedBlue)View;

    protected override Vector2 RevivalPoint(Vector2 savePoint) => m_view.RevivalPoint;

    protected override void AskForRestart()
    {
        if (m_view.playerType == PlayerType.Red)
            base.AskForRestart();
    }
}
