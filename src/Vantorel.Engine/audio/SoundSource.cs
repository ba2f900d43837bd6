namespace Vantorel.Engine.Audio;

/// <summary>Plays a clip, in real time, for as long as its entity is active.</summary>
public sealed class SoundSource : Component
{
    const float FULL_VOLUME_SHARE = 0.5f;
    const float WIDEST_PAN = 0.5f;

    [Authored("playWhenEnabled")]
    bool m_playWhenEnabled;

    float m_secondsLeft;
    SoundCommand? m_voice;
    bool m_sent;

    /// <summary>What <see cref="Play"/> plays; a change is heard from the next play on.</summary>
    [Authored]
    public SoundClip? Clip { get; set; }

    /// <summary>Whether the clip starts over at its end, until it is stopped; read when it starts.</summary>
    [Authored]
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Authored]
    public float Volume { get; set; } = 1;

    /// <summary>Whether it is heard from where it stands, not everywhere alike.</summary>
    [Authored]
    public bool Placed { get; set; }

    /// <summary>A placed sound is at full volume within half this distance and silent beyond it.</summary>
    [Authored]
    public float MaxDistance { get; set; } = 10;

    /// <summary>True until the clip has run its length, with or without a device.</summary>
    public bool IsPlaying => m_voice is not null;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        m_secondsLeft = Clip.Length;
        m_sent = false;
        m_voice = new SoundCommand(SoundAction.Start, Speakers.Current.Add(this, Clip), Clip, Loop, 0, 0);
    }

    /// <summary>Silences the clip at once. Disabling the component does the same.</summary>
    public void Stop()
    {
        if (m_voice is { } voice && m_sent)
            Speakers.Current.Send(voice with { Action = SoundAction.Stop });
        End();
    }

    /// <inheritdoc/>
    protected override void Enabled()
    {
        if (m_playWhenEnabled)
            Play();
    }

    /// <inheritdoc/>
    protected override void Disabled() => Stop();

    internal void Advance(Vector2 ear)
    {
        SoundCommand last = m_voice!.Value;
        Vector2 offset = Placed ? (Entity.Position - ear) / Math.Max(MaxDistance, 0.01f) : Vector2.Zero;
        SoundCommand voice = last with
        {
            Volume = MathX.Clamp01(Volume) * MathX.Clamp01((1 - offset.Length()) / (1 - FULL_VOLUME_SHARE)),
            Pan = Math.Clamp(offset.X, -1, 1) * WIDEST_PAN,
        };
        if (!m_sent || voice != last)
            Speakers.Current.Send(voice with { Action = m_sent ? SoundAction.Adjust : SoundAction.Start });

        (m_voice, m_sent) = (voice, true);
        m_secondsLeft -= Time.RealDelta;
        if (m_secondsLeft <= 0 && !voice.Loop)
            End();
    }

    void End()
    {
        if (m_voice is not null)
            Speakers.Current.Remove(this);
        m_voice = null;
    }
}
