namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A stick-fight monster. While it attacks it does not flinch; a spawner can hold it still until it enters play. A blow of
/// the hero that kills it shakes the view, and every death is told to the level.
/// </summary>
public class STObjectMonster : STObjectInteractive
{
    /// <summary>It moves, aims and attacks only while this is set.</summary>
    public bool startBehaviour = true;

    public virtual void Attack() => bodyState = State.Attacking;

    public virtual void AttackComplete() => bodyState = State.Normal;

    [Handler]
    public virtual void PlayerInRange(Collider other) { }

    [Handler]
    public virtual void PlayerOutRange(Collider other) { }

    public virtual void StartBehaviour()
    {
        myRigidbody?.Simulated = true;
        startBehaviour = true;
    }

    public virtual void PauseBehaviour()
    {
        myRigidbody?.Simulated = false;
        startBehaviour = false;
        spine.Play("idle", loop: true);
    }

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        base.OnHit(attackerInfor);
        if (isDead && AttackerCache?.attackerTransform is { IsGone: false } attacker && attacker.HasTag(GameTag.PLAYER))
            GameController.ShakeCamera();
    }

    protected override void Dead()
    {
        base.Dead();
        GameController.MonsterDead(Entity);
    }
}
