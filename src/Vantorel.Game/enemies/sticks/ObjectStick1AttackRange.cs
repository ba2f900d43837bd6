namespace Vantorel.Game.Enemies.Sticks;

/// <summary>The box in which the swordsman swings.</summary>
public sealed class ObjectStick1AttackRange : StickArea<ObjectStick1>
{
    protected override void BallEntered(int side) => Stick.Attack(side);

    protected override void BallLeft() => Stick.StopAttack();
}
