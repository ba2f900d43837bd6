namespace Vantorel.Game.Enemies.Parts;

/// <summary>A part of a boss that hurts any ball while it is switched on.</summary>
public sealed class MonsterDamgeable : Component
{
    [Authored("m_damage")]
    public int Damage { get; set; }

    [Authored("m_damageable")]
    public bool Damageable { get; set; } = true;

    protected override void TriggerEntered(Collider other)
    {
        if (Damageable && other.HasTag(GameTag.PLAYER))
            Blows.HurtBall(Damage);
    }
}
