namespace Vantorel.Game.Bosses;

/// <summary>The other heart-kisser: dazed straight after its second kiss, it answers a hit with its burst, and rolls on.</summary>
public sealed class ObjectBossBFFClone : ObjectBossBFF
{
    protected override void AfterKisses() => Daze();

    protected override void AfterBurst() => Move();

    protected override void AfterHit() => PlayerDetected();

    protected override void Daze()
    {
        m_attackCounter = 0;
        base.Daze();
    }
}
