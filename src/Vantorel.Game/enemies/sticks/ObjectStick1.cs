namespace Vantorel.Game.Enemies.Sticks;

/// <summary>The swordsman. He swings as the ball comes within reach, and again and again while it stays.</summary>
public sealed class ObjectStick1 : StickMan
{
    [Authored]
    float m_timeAttack = 2;

    [Authored]
    SoundClip? m_audioAttack;

    /// <summary>Cuts only during the stroke itself, between the clip's events "strike" and "struck".</summary>
    [Authored]
    Collider m_blade = null!;

    protected override string PatrolClip => ANIM_RUN;
    protected override string AttackClip => "attack2";
    protected override string DeathClip => ANIM_DEAD;

    public void Attack(int direction)
    {
        if (isDead)
            return;
        Face(direction);
        if (m_state == State.Attack)
            return;
        SoundManager.PlaySound3D(m_audioAttack, ATTACK_SOUND_REACH, loop: false, Position);
        m_blade.IsEnabled = false;
        BeginAttack().OnEvent(name => m_blade.IsEnabled = name == "strike").OnComplete(LowerArms);
        Restart(ref m_nextAttack, ScheduleAttack());
    }

    public void StopAttack()
    {
        m_nextAttack?.Stop();
        Idle();
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Events(check, spine.Skeleton, $"{AttackClip}/strike", $"{AttackClip}/struck");
    }

    IEnumerator<Wait> ScheduleAttack()
    {
        yield return Wait.Seconds(m_timeAttack);
        m_state = State.Idle;
        Attack(m_direction);
    }
}
