namespace Vantorel.Game.Enemies;

/// <summary>What monsters and the ball do to each other when they meet.</summary>
public static class Blows
{
    const float KNOCK_FORCE = 6000;

    /// <summary>The ball that a collider belongs to, if it is one.</summary>
    public static PlayerView? AsBall(this Collider other) =>
        other.HasTag(GameTag.PLAYER) ? other.Get<PlayerView>() : null;

    /// <summary>Tells a stomp from a bump for a monster with a top and a body, which a fast ball enters in one step.</summary>
    public static bool IsAbove(this PlayerView ball, Entity top) => ball.Position.Y > top.Position.Y;

    public static void HurtBall(int points = 1) => GameController.UpdateHealth(-points, checkMaxHealth: true);

    /// <summary>Pushes a body straight away from a point, for one step.</summary>
    public static void PushFrom(this Body body, Vector2 origin, float force) =>
        body.AddForce((body.Position - origin).Normalized() * force);

    /// <summary>A stomp's push. The fall is broken first, so that the ball rises as high from any drop.</summary>
    public static void BounceFrom(this Body body, Vector2 origin, float force)
    {
        body.Velocity = body.Velocity with { Y = MathF.Max(body.Velocity.Y, 0) };
        body.PushFrom(origin, force);
    }

    /// <summary>Throws a body up at 45 degrees, to the side away from a point.</summary>
    public static void KnockAwayFrom(this Body body, Vector2 origin, float force = KNOCK_FORCE) =>
        body.AddForce(Vector2.Normalize(new(body.Position.X < origin.X ? -1 : 1, 1)) * force);
}
