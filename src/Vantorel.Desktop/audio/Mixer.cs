using Vantorel.Engine.Audio;

namespace Vantorel.Desktop.Audio;

/// <summary>Sums the playing voices into stereo frames that never clip. Commands and mixing may come from different threads.</summary>
public sealed class Mixer : ISoundDevice
{
    const float CEILING = 0.95f;
    const float RECOVERY = 1 / (0.25f * Waveform.Rate);
    const float LONGEST_KEPT_SECONDS = 10;

    readonly Lock m_lock = new();
    readonly List<Voice> m_voices = [];
    readonly Dictionary<SoundClip, Task<Recording?>> m_effects = [];
    float m_limiterGain = 1;

    public void Submit(ReadOnlySpan<SoundCommand> commands)
    {
        foreach (SoundCommand command in commands)
        {
            if (command.Action == SoundAction.Start)
                Start(command);
            else
                Adjust(command);
        }
    }

    /// <summary>Fills the frames (left, right) with what sounds next.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (m_lock)
        {
            for (int i = m_voices.Count - 1; i >= 0; i--)
                if (!m_voices[i].AddTo(frames))
                    m_voices.RemoveAt(i);
        }

        // The limiter ducks at once under a peak and comes back slowly.
        foreach (ref Vector2 frame in frames)
        {
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            m_limiterGain = Math.Min(float.Lerp(m_limiterGain, 1, RECOVERY), CEILING / peak);
            frame *= m_limiterGain;
        }
    }

    void Start(SoundCommand command)
    {
        var voice = new Voice(Decode(command.Clip), command);
        lock (m_lock)
        {
            // Ten coins taken in one tick are one sound, not one sound ten times as loud.
            if (
                !voice.IsFresh
                || !m_voices.Exists(other => other.Clip == voice.Clip && other.IsFresh && other.IsAudible)
            )
                m_voices.Add(voice);
        }
    }

    void Adjust(SoundCommand command)
    {
        lock (m_lock)
        {
            foreach (Voice voice in m_voices)
                if (voice.Id == command.Voice)
                    voice.Follow(command);
        }
    }

    /// <summary>Effects are decoded at once and kept. Music is too slow for the one and too large for the other.</summary>
    Task<Recording?> Decode(SoundClip clip)
    {
        if (clip.Length > LONGEST_KEPT_SECONDS)
            return Task.Run(() => Recording.Decode(clip.Ogg));
        if (!m_effects.TryGetValue(clip, out Task<Recording?>? effect))
            m_effects[clip] = effect = Task.FromResult(Recording.Decode(clip.Ogg));
        return effect;
    }
}
