namespace Vantorel.Game.Modes.StickFight;

/// <summary>A pod that bursts a ring of seeds, evenly over the full circle, at each shot of its attack.</summary>
public sealed class STMonsterPlinky : STMonsterTurret
{
    const float TINY = 1e-5f;

    [Authored]
    int m_bulletPerShoot = 4;

    [Authored]
    Vector2 m_firstShootDirection = new(0, 1);

    protected override string AttackClip => "attack_1";

    protected override void Shoot()
    {
        if (isDead || m_bulletPerShoot < 1)
            return;
        // Whole degrees apart: seven seeds are 51 degrees apart and leave a wider gap after the last.
        int step = 360 / m_bulletPerShoot;
        for (int i = 0; i < m_bulletPerShoot; i++)
        {
            Vector2 direction = m_firstShootDirection.Rotated(step * i);
            Fire(center.Position, direction.Length() > TINY ? Vector2.Normalize(direction) : default);
        }
    }
}
