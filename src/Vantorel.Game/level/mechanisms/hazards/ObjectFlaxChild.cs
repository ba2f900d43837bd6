namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>The hurting half of a strip of spikes.</summary>
public sealed class ObjectFlaxChild : Component
{
    [Authored]
    ObjectFlax m_flax = null!;

    protected override void TriggerEntered(Collider other) => Harm.Strike(other, m_flax.GetDamage());

    // A ball that came in while it was immortal must not be left alive at the bottom of a pit.
    protected override void TriggerStayed(Collider other)
    {
        if (m_flax.InstantKill && other.HasTag(GameTag.PLAYER))
            TriggerEntered(other);
    }
}
