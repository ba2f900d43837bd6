namespace Vantorel.Game.Enemies.Sticks;

/// <summary>The swordsman hurts to touch.</summary>
public sealed class ObjectStick1Body : StickArea<ObjectStick1>
{
    protected override void BallEntered(int side) => Blows.HurtBall();
}
