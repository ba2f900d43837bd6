namespace Vantorel.Game.Foundation.Sound;

/// <summary>Plays one clip on an entity of its own, which is destroyed when the clip has ended.</summary>
public sealed class AudioHelper : Component
{
    [Authored]
    SoundSource m_source = null!;

    public SoundSource Source => m_source;

    public void Play(SoundClip? clip, bool loop)
    {
        m_source.Clip = clip;
        m_source.Loop = loop;
        m_source.Play();
    }

    public void Play3D(SoundClip? clip, float distance, bool loop, Vector2 position)
    {
        Entity.Position = position;
        m_source.Placed = true;
        m_source.MaxDistance = distance;
        Play(clip, loop);
    }

    protected override void Frame()
    {
        if (!m_source.IsPlaying)
            Entity.Destroy();
    }
}
