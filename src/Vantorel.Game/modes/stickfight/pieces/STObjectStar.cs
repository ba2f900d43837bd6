using Vantorel.Game.Level.Pickups.Goals;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>One of a stick-fight level's stars, taken by the hero alone.</summary>
public sealed class STObjectStar : ObjectStar
{
    protected override (Entity? Home, int Facing)? Taker(Collider other) =>
        other.Get<STPlayerController>() is { } hero ? (Entity.Parent, hero.Entity.LocalScale.X > 0 ? 1 : -1) : null;
}
