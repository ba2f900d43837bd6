using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A monster's shot in the stick fight. It bursts at its first contact; the hurt is done by the damage area on the same
/// template, which its shooter sets.
/// </summary>
public sealed class STEnemyBullet : StraightBullet
{
    /// <summary>A monster's shot flies through monsters.</summary>
    [Authored]
    bool m_fromMonster;

    /// <summary>It is live without being fired, as one placed in a level is.</summary>
    [Authored]
    bool m_noNeedInit;

    public void Init(Vector2 direction, float speed) => Launch(direction, speed);

    protected override void Created() => m_start = m_noNeedInit;

    protected override bool PassesThrough(Collider other) => m_fromMonster && other.HasTag(GameTag.MONSTER);

    protected override void Struck(Collider other) => ExplosionEffect();
}
