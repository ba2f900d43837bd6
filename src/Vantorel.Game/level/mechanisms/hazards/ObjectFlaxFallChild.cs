using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>The point of a falling spike: it strikes the first thing that it meets, and shatters.</summary>
public sealed class ObjectFlaxFallChild : Component
{
    const float AUDIBLE_DISTANCE = 10;

    [Authored]
    ObjectFlaxFall m_flax = null!;

    [Authored]
    Template m_effectDead = null!;

    [Authored]
    SoundClip? m_audio;

    bool m_stop;

    protected override void TriggerEntered(Collider other)
    {
        if (m_stop || !m_flax.IsFall())
            return;
        // A monster's body may stand out beyond its weak point; the spike goes on to that.
        if (other.Get<MonsterWeakPoint>() is null && other.Entity.GetInChildren<MonsterWeakPoint>() is not null)
            return;
        m_stop = true;
        Harm.Strike(other, 1);
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, Position);
        m_effectDead.Instantiate(m_flax.Entity.Parent, Position);
        m_flax.Entity.Destroy();
    }
}
