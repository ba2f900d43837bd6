namespace Vantorel.Game.Level.Mechanisms.Launchers;

/// <summary>A launcher that rides on something: it carries the ball along and never stops aiming.</summary>
public sealed class ObjectCanonBallDynamic : ObjectCanonBall
{
    const float WALL_REACH_PER_SPEED = 0.025f;

    protected override float WallReach => m_speed * WALL_REACH_PER_SPEED;

    protected override void PhysicsStep()
    {
        Aim();
        if (Held is { } player)
            Seat(player);
    }

    protected override void Seat(PlayerView player)
    {
        player.Entity.SetParent(Entity);
        base.Seat(player);
    }

    // Not the parent that it came with: that may be a platform which it has left by now.
    protected override void Unseat(PlayerView player) => player.Entity.SetParent(player.parent);
}
