using Vantorel.Game.Enemies.Walkers;

namespace Vantorel.Game.Modes.RedBlue.Monsters;

/// <summary>The walking bomb of the two-ball levels: either ball can light its fuse. It meets both balls through its <see cref="TwoBallTouch"/>.</summary>
public sealed class ObjectMonsterGroundBoomRedBlue : ObjectMonsterGroundBoom
{
    // Only balls strike it, and they are judged by its touch; a crushing wall's blow is let pass.
    protected override bool TakesHitFrom(Collider other) => false;
}
