using Vantorel.Game.Gameplay.Cameras;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>The camera of a stick-fight level, which follows the fighter as the level camera follows the ball.</summary>
public sealed class STCameraMovement : CameraMovement
{
    protected override Entity? FindPlayer() => Scene.Find<STPlayerController>()?.Entity;
}
