namespace Vantorel.Game.Modes.StickFight;

/// <summary>A walker that lobs its ball at a spot a fixed way ahead of itself, wherever the hero is.</summary>
public sealed class STMonsterStaffens : STMonsterWalker
{
    [Authored]
    float m_attackRange = 10;

    Vector2? m_targetPos;

    protected override string AttackClip => "attack2";

    protected override bool WalksAsItReadies => false;

    protected override bool MindsItsFooting => false;

    public override void AttackComplete()
    {
        base.AttackComplete();
        m_targetPos = null;
    }

    // Every throw of one attack lands on the same spot.
    protected override Vector2 Target() =>
        m_targetPos ??= new(Position.X + (Entity.LocalScale.X >= 0 ? m_attackRange : -m_attackRange), Position.Y);
}
