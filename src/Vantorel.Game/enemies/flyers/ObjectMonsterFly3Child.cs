namespace Vantorel.Game.Enemies.Flyers;

/// <summary>A further part of a dragon that hurts while the dragon lives.</summary>
public sealed class ObjectMonsterFly3Child : Component
{
    [Authored]
    ObjectMonsterFly3 m_monster = null!;

    protected override void TriggerEntered(Collider other) => m_monster.HurtIfBall(other);
}
