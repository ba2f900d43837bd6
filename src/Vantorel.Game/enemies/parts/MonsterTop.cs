namespace Vantorel.Game.Enemies.Parts;

/// <summary>A solid lid that stays level. Any bump by the ball is a hit, and throws the ball off.</summary>
public sealed class MonsterTop : Component
{
    const float BALL_FORCE = 3000;

    protected override void Frame() => Entity.Rotation = 0;

    protected override void CollisionEntered(Collision hit)
    {
        if (!hit.Other.HasTag(GameTag.PLAYER))
            return;
        Entity.Parent?.Send(MonsterMessage.HIT);
        hit.OtherBody?.PushFrom(Position, BALL_FORCE);
    }
}
