namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>The striking part of a mace. It knocks things aside, unless its mace is the trembling kind.</summary>
public sealed class ObjectMaceChild : Component
{
    [Authored]
    int m_damage = 1;

    [Authored]
    ObjectMace m_parent = null!;

    [Authored]
    PointEffector m_effector = null!;

    protected override void Started()
    {
        if (m_parent.AlwaysShake)
            m_effector.Force = 0;
    }

    protected override void TriggerEntered(Collider other) => Harm.Strike(other, m_damage);
}
