using Vantorel.Game.Level.Mechanisms.Springs;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A stick-fight cloud. It carries no one, so it never changes a rider's parent: a hero who steps onto it from a moving
/// platform is let go by that platform and stays let go.
/// </summary>
public sealed class STObjectCloud : ObjectCloud
{
    protected override bool StandsOnTop(Entity rider) =>
        rider.Get<STPlayerController>() is { } hero
            ? hero.Body.Velocity.Y <= 0.01f
            : rider.Get<Body>() is { Type: not BodyType.Static };
}
