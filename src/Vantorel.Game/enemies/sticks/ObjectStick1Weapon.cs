namespace Vantorel.Game.Enemies.Sticks;

/// <summary>The sweep of the swordsman's blade.</summary>
public sealed class ObjectStick1Weapon : StickArea<ObjectStick1>
{
    protected override void BallEntered(int side) => Blows.HurtBall();
}
