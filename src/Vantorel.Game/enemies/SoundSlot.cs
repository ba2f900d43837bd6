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

    public void Stop()
    {
        m_sound?.Destroy();
        m_sound = null;
    }
}
