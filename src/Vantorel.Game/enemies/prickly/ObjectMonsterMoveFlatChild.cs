namespace Vantorel.Game.Enemies.Prickly;

/// <summary>The crawler's spines: they hurt any ball but an overpowering one, which kills the crawler.</summary>
public sealed class ObjectMonsterMoveFlatChild : Component
{
    [Authored]
    ObjectMonsterMoveFlat m_monster = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (m_monster.isDead || !other.HasTag(GameTag.PLAYER))
            return;
        if (other.AsBall() is { IsOverpowering: false })
            Blows.HurtBall();
        else
            m_monster.OnKilled();
    }
}
