namespace Vantorel.Game.Enemies.Sticks;

/// <summary>The box in which the gunner fires.</summary>
public sealed class ObjectStick2AttackRange : StickArea<ObjectStick2>
{
    protected override void BallEntered(int side) => Stick.Attack(side, auto: false);

    protected override void BallLeft() => Stick.LoseSight();
}
