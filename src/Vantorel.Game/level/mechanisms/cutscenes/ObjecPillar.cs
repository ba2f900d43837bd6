namespace Vantorel.Game.Level.Mechanisms.Cutscenes;

/// <summary>A pillar that costs the ball a hit point to touch.</summary>
public sealed class ObjecPillar : BallZone
{
    protected override void BallEntered(Collider ball) => GameController.UpdateHealth(-1, true);
}
