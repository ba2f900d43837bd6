namespace Vantorel.Game.Enemies.Parts;

/// <summary>A boss's head that reports whatever enters it.</summary>
public sealed class MonsterHead : Component
{
    [Authored]
    Entity m_monster = null!;

    /// <summary>What it reports, for a boss that tells a stomp from other blows.</summary>
    [Authored]
    string m_message = MonsterMessage.HURT;

    protected override void TriggerEntered(Collider other) => m_monster.Send(m_message);
}
