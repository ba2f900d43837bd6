/*
 * Riders are reported through TriggerStay and TriggerExit, and m_objects holds those that count as
 * standing. The first one starts IDissolve, which runs a whole cycle of warning, vanishing and
 * returning even if the rider leaves at once. The set is read only at the end of a cycle, to
 * decide whether another follows.
 */
namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>A platform that dissolves a while after something has stood on it, and later comes back.</summary>
public class ObjectCloud : Component
{
    const float AUDIBLE_DISTANCE = 5;

    [Authored]
    float m_timeShow = 5;

    [Authored]
    float m_timeHide = 2;

    [Authored]
    bool m_invisible;

    [Authored]
    BoxCollider m_collider = null!;

    [Authored, Clips("idle", "hit", "off", "on")]
    Rig m_animation = null!;

    [Authored]
    SoundClip? m_audioIn;

    [Authored]
    SoundClip? m_audioOut;

    /// <summary>
    /// A set, because the same rider is reported again for as long as it stays.
    /// </summary>
    readonly HashSet<Entity> m_objects = [];
    Routine? m_cycle;

    public void TriggerStay(Entity rider)
    {
        if (!StandsOnTop(rider))
            return;
        m_objects.Add(rider);
        // One cycle at a time: a second would switch the collider and clips against the first.
        if (m_cycle is not { IsDone: false })
            m_cycle = Run(IDissolve());
    }

    public void TriggerExit(Entity rider) => m_objects.Remove(rider);

    protected override void Started()
    {
        // Only the picture is hidden; the collider and the cycle work as usual.
        if (m_invisible)
            m_animation.Alpha = 0;
    }

    /// <summary>Whether the rider rests on the cloud, as against brushing its edge.</summary>
    protected virtual bool StandsOnTop(Entity rider) =>
        rider.HasTag(GameTag.PLAYER)
            ? rider.Get<PlayerMovement>() is { isFalling: true } or { isGrounded: true }
            : rider.HasTag(GameTag.OBJECT_BOX) && rider.Get<Body>() is not null;

    IEnumerator<Wait> IDissolve()
    {
        // Repeats without a new report while a rider is still held. By default the collider goes 5
        // seconds into each round, and the cloud starts to return 2 seconds after "off" ends.
        do
        {
            m_animation.Play("hit", loop: true);
            yield return Wait.Seconds(m_timeShow);
            // Goes before the fade, so the cloud stops carrying as soon as it begins to vanish; it
            // carries again only once "on" has finished.
            m_collider.IsEnabled = false;
            yield return Fade("off", m_audioOut);
            yield return Wait.Seconds(m_timeHide);
            yield return Fade("on", m_audioIn);
            m_collider.IsEnabled = true;
        } while (m_objects.Count > 0);
        m_animation.Play("idle", loop: true);
    }

    Wait Fade(string clip, SoundClip? sound)
    {
        SoundManager.PlaySound3D(sound, AUDIBLE_DISTANCE, loop: false, Position);
        return Wait.Seconds(m_animation.Play(clip).Duration);
    }
}
