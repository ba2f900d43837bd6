using Vantorel.Engine.Audio;

namespace Vantorel.Desktop.Audio;

/// <summary>One playing of a clip. It waits for its clip to be decoded, and glides to every new volume so that it never clicks.</summary>
sealed class Voice(Task<Recording?> decoding, SoundCommand start)
{
    const float GLIDE = 1 / (0.005f * Waveform.Rate);
    const float SILENCE = 0.001f;

    Vector2 m_gain = Gains(start);
    Vector2 m_wantedGain = Gains(start);
    bool m_stopping;
    int m_frame;

    public int Id => start.Voice;

    public SoundClip Clip => start.Clip;

    /// <summary>Whether it has yet to give its first sample.</summary>
    public bool IsFresh => m_frame == 0 && !start.Loop && !m_stopping;

    public bool IsAudible => m_wantedGain != Vector2.Zero;

    public void Follow(SoundCommand command)
    {
        m_stopping |= command.Action == SoundAction.Stop;
        m_wantedGain = m_stopping ? Vector2.Zero : Gains(command);
    }

    /// <summary>Adds its next frames to the mix. False once it has nothing more to give.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (!decoding.IsCompleted)
            return !m_stopping;
        if (decoding.Result is not { Frames: > 0 } sound)
            return false;

        foreach (ref Vector2 frame in mix)
        {
            int left = m_frame * sound.Channels;
            m_gain =
                Vector2.DistanceSquared(m_gain, m_wantedGain) < SILENCE * SILENCE
                    ? m_wantedGain
                    : Vector2.Lerp(m_gain, m_wantedGain, GLIDE);
            Vector2 sample = new(sound.Samples[left], sound.Samples[left + sound.Channels - 1]);
            frame += m_gain * sample / Recording.FULL_SCALE;
            m_frame = (m_frame + 1) % sound.Frames;
            if (m_frame == 0 && !start.Loop)
                return false;
        }
        return !m_stopping || m_gain != Vector2.Zero;
    }

    static Vector2 Gains(SoundCommand command) =>
        command.Volume * Vector2.Min(new Vector2(1 - command.Pan, 1 + command.Pan), Vector2.One);
}
