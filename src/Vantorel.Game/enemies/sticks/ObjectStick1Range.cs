namespace Vantorel.Game.Enemies.Sticks;

/// <summary>The box in which the swordsman runs at the ball.</summary>
public sealed class ObjectStick1Range : StickArea<ObjectStick1>
{
    protected override void BallStayed(int side) => Stick.Move(side);

    protected override void BallLeft() => Stick.Idle();
}
