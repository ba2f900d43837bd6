namespace Vantorel.Game.Modes.StickFight;

/// <summary>A watcher that turns its eye after the hero, a little behind him, and shoots one aimed bolt at each shot.</summary>
public sealed class STMonsterScout : STMonsterTurret
{
    const float TINY = 1e-5f;

    /// <summary>The share of the remaining turn made each frame.</summary>
    [Authored]
    float m_lerpTime = 0.3f;

    Vector2 m_lookDirection;

    protected override string AttackClip => "attack";

    // From its eye, a unit above his feet.
    protected override void Aim()
    {
        if (player is null)
            return;
        Vector2 toward = player.Position + new Vector2(0, 1) - center.Position;
        m_lookDirection = toward.Length() > TINY ? Vector2.Normalize(toward) : default;
        float target = AngleFromLeft(m_lookDirection);
        spine.Entity.LocalRotation += MathX.DeltaAngle(spine.Entity.LocalRotation, target) * m_lerpTime;
    }

    protected override void Shoot()
    {
        if (!isDead)
            Fire(center.Position + m_lookDirection, m_lookDirection);
    }
}
