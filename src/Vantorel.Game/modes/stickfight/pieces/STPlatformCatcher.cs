using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>Carries the hero, monsters and loose things that stand on a stick-fight platform.</summary>
public sealed class STPlatformCatcher : PlatformCatcher
{
    // The hero has no hold of his own to give up, so he changes parent like anything else.
    protected override void Move(Entity passenger, Entity? parent) => passenger.SetParent(parent);

    // Catchers never carry one another, nor what another one carries.
    protected override bool IsTaken(Body body) => body.Entity.GetInParent<PlatformCatcher>() is not null;
}
