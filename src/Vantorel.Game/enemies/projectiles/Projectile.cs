namespace Vantorel.Game.Enemies.Projectiles;

/// <summary>Something shot, which its first contact ends. The layer "bullet" decides what it can meet.</summary>
public abstract class Projectile : Component
{
    [Authored]
    Template? m_fxExplosion;

    [Authored]
    SoundClip? m_audioExplode;

    /// <summary>Whether it is under way and has met nothing yet.</summary>
    protected bool m_start;

    bool m_exploded;

    /// <summary>Ends it where it is, harming nobody. A boss clears its arena with this.</summary>
    public void ExplosionEffect()
    {
        if (m_exploded || IsGone)
            return;
        m_exploded = true;
        m_start = false;
        m_fxExplosion?.Instantiate(Entity.Parent, Position);
        SoundManager.PlaySound(m_audioExplode);
        Entity.Destroy();
    }

    protected sealed override void TriggerEntered(Collider other)
    {
        if (m_start && !PassesThrough(other))
            Struck(other);
    }

    protected virtual bool PassesThrough(Collider other) => false;

    protected abstract void Struck(Collider other);
}
