namespace Vantorel.Game.Enemies.Sticks;

/// <summary>The gunner hurts to touch.</summary>
public sealed class ObjectStick2Body : StickArea<ObjectStick2>
{
    protected override void BallEntered(int side) => Blows.HurtBall();
}
