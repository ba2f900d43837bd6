namespace Vantorel.Game.Enemies.Fire;

/// <summary>A further part of a fire plant that hurts while the plant lives.</summary>
public sealed class ObjectMonsterFireChild : Component
{
    [Authored]
    ObjectMonsterFire m_monster = null!;

    protected override void TriggerEntered(Collider other) => m_monster.HurtIfBall(other);
}
