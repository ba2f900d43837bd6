namespace Vantorel.Game.Foundation.Sound;

/// <summary>Holds one sound at a time, so that its owner can replace it or cut it short.</summary>
public sealed class SoundSlot
{
    Entity? m_sound;

    public bool IsPlaying => m_sound.Exists();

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

    /// <summary>Starts a loop at a point, unless one is already going.</summary>
    public void LoopAt(SoundClip? clip, float reach, Vector2 position)
    {
        if (!IsPlaying)
            m_sound = SoundManager.PlaySound3D(clip, reach, loop: true, position);
    }

    public void Stop()
    {
        m_sound?.Destroy();
        m_sound = null;
    }
}
