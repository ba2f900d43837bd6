namespace Vantorel.Game.Enemies;

/// <summary>Holds one sound at a time, so that its owner can replace it or cut it short.</summary>
public sealed class SoundSlot
{
    Entity? m_sound;

    public void Play(SoundClip? clip, bool loop = false)
    {
        Stop();
        m_sound = SoundManager.PlaySound(clip, loop);
    }

    /// <summary>Plays it once, to be heard within <paramref name="reach"/> of a point.</summary>
    public void PlayAt(SoundClip? clip, float reach, Vector2 position)
    {
        Stop();
        m_sound = SoundManager.PlaySound3D(clip, reach, loop: false, position);
    }

    public void Stop()
    {
        m_sound?.Destroy();
        m_sound = null;
    }
}
