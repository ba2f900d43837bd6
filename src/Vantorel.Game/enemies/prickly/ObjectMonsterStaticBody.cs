/*
 * Passes a weapon's touch on to the block's Smash, after playing the hit sound, and ignores
 * everything once the block is dead, so it breaks only once.
 */
namespace Vantorel.Game.Enemies.Prickly;

/// <summary>Where a weapon breaks a spiked block.</summary>
public sealed class ObjectMonsterStaticBody : Component
{
    const float SOUND_REACH = 5;

    [Authored]
    ObjectMonsterStatic m_monster = null!;

    [Authored]
    SoundClip? m_audioHit;

    protected override void TriggerEntered(Collider other)
    {
        if (m_monster.isDead || !other.HasTag(GameTag.WEAPON))
            return;
        SoundManager.PlaySound3D(m_audioHit, SOUND_REACH, loop: false, Position);
        m_monster.Smash();
    }
}
