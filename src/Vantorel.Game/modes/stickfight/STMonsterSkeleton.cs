namespace Vantorel.Game.Modes.StickFight;

/// <summary>A walker that throws a bone high at the hero's feet, or past him when he stands close.</summary>
public sealed class STMonsterSkeleton : STMonsterWalker
{
    [Authored]
    float m_minAttackRange = 3;

    protected override string AttackClip => "attack";

    public override void Attack()
    {
        base.Attack();
        SoundManager.PlaySound(m_audioShoot);
    }

    // Its bone flies free of whatever the skeleton rides on.
    protected override Entity? BulletParent
    {
        get
        {
            Entity top = Entity;
            while (top.Parent is { } parent)
                top = parent;
            return top;
        }
    }

    protected override Vector2 Target()
    {
        float x = player?.Position.X ?? Position.X;
        if (MathF.Abs(x - Position.X) < m_minAttackRange)
            x += m_minAttackRange * m_direction;
        return new(x, Position.Y);
    }
}
