/*
 * Adds the cage's animation, sound and collider to the base class's release. Subclasses decide
 * when to call BreakOpen, and test IsFree first because it has no guard of its own.
 */
namespace Vantorel.Game.Level.Pickups.Rescues;

/// <summary>A captive behind bars.</summary>
public abstract class CagedCaptive : Captive
{
    [Authored, Clips("help", "hit")]
    Rig m_spine = null!;

    [Authored]
    protected BoxCollider m_collider = null!;

    [Authored]
    SoundClip? m_audioSave;

    protected override void Started()
    {
        base.Started();
        m_spine.Play("help", loop: true);
    }

    protected void BreakOpen()
    {
        PlayHere(m_audioSave, NEAR_EARSHOT);
        m_collider.IsEnabled = false;
        m_spine.Play("hit");
        Free();
    }
}
