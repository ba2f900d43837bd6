using Vantorel.Game.Enemies.Flyers;

namespace Vantorel.Game.Level.Mechanisms.Lights;

/// <summary>The reach of a light that makes ghosts cry.</summary>
public sealed class ObjectEnergyBeanArea : Component
{
    /// <summary>A ghost recovers by itself after a while, instead of when it leaves the light.</summary>
    [Authored]
    bool m_autoResumeGhost;

    protected override void TriggerEntered(Collider other) =>
        other.Entity.GetInParent<ObjectMonsterGhost>()?.Cry(m_autoResumeGhost);

    protected override void TriggerExited(Collider other)
    {
        if (!m_autoResumeGhost && other.Exists())
            other.Entity.GetInParent<ObjectMonsterGhost>()?.Resume();
    }
}
