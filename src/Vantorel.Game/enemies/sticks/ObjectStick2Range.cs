namespace Vantorel.Game.Enemies.Sticks;

/// <summary>The box in which the gunner runs at the ball.</summary>
public sealed class ObjectStick2Range : StickArea<ObjectStick2>
{
    protected override void BallStayed(int side) => Stick.Move(side);

    protected override void BallLeft() => Stick.Idle();
}
