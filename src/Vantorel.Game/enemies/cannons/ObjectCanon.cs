namespace Vantorel.Game.Enemies.Cannons;

/// <summary>A cannon that shoots to a rhythm.</summary>
public sealed class ObjectCanon : StraightCannon
{
    /// <summary>Seconds of rest between two attacks.</summary>
    [Authored]
    float m_attackTime = 2;

    [Authored]
    float m_firstDelay;

    protected override void Started() => AttackAfter(m_firstDelay);

    void AttackAfter(float seconds)
    {
        Rest();
        After(seconds, () => PlayAttack().OnComplete(() => AttackAfter(m_attackTime)));
    }
}
