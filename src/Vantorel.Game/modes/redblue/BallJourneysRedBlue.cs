namespace Vantorel.Game.Modes.RedBlue;

/// <summary>One of two balls on their way home and through teleports: each to its own colour's house, side by side at a landing.</summary>
public sealed class BallJourneysRedBlue : BallJourneys
{
    const float LANDING_SPREAD = 0.3f;

    PlayerViewRedBlue m_view => (PlayerViewRedBlue)View;

    protected override Vector2 HomePoint(Vector2 finishPoint) =>
        Scene.FindAll<ObjectHomeRedBlue>().Find(home => home.playerType == m_view.playerType)?.finishPoint
        ?? Vector2.Zero;

    protected override Vector2 LandingPoint(Vector2 destination) => destination + LANDING_SPREAD * m_view.SaveOffset;
}
