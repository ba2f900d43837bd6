using Vantorel.Game.Enemies.Walkers;

namespace Vantorel.Game.Modes.RedBlue.Monsters;

/// <summary>The hopper of the two-ball levels. It meets both balls through its <see cref="TwoBallTouch"/>.</summary>
public sealed class ObjectMonsterGroundJumpRedBlue : ObjectMonsterGroundJump
{
    // Only balls strike it, and they are judged by its touch; a crushing wall's blow is let pass.
    protected override bool TakesHitFrom(Collider other) => false;
}
