namespace Vantorel.Game.Enemies.Parts;

/// <summary>A boss's head that reports whatever enters it.</summary>
public sealed class MonsterHead : Component
{
    [Authored]
    Entity m_monster = null!;

    protected override void TriggerEntered(Collider other) => m_monster.Send(MonsterMessage.HURT);
}
