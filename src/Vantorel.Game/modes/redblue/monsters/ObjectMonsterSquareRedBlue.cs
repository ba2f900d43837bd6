using Vantorel.Game.Enemies.Walkers;

namespace Vantorel.Game.Modes.RedBlue.Monsters;

/// <summary>The common walker of the two-ball levels, with a captive ball to free perhaps. It meets both balls through its <see cref="TwoBallTouch"/>.</summary>
public sealed class ObjectMonsterSquareRedBlue : ObjectMonsterSquare
{
    // Only balls strike it, and they are judged by its touch; a crushing wall's blow is let pass.
    protected override bool TakesHitFrom(Collider other) => false;
}
