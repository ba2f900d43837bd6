using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>A stick-fight platform that travels its nodes to and fro, on demand or round a loop.</summary>
public sealed class STMovingPlatform : MovingPlatform
{
    public void StopMove() => StopMoving();

    public void ResumeMove() => StartMoving();

    /// <summary>Back at its first node, as the level began, with its catcher letting the hero go.</summary>
    public void RestartMove() => ResetPlatform();
}
