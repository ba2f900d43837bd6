namespace Vantorel.Engine.Animation;

/// <summary>Plays one clip that moves entities: a turning gear, a pulsing button.</summary>
public sealed class ClipPlayer : Component, IPlayer
{
    [Authored("clip")]
    EntityClip m_clip = null!;

    [Authored("loop")]
    bool m_loop = true;

    /// <summary>Whether it starts by itself whenever it is enabled.</summary>
    [Authored("auto")]
    bool m_auto = true;

    readonly Cast m_cast = new();
    Playhead m_head;

    /// <summary>Plays on while game time is stopped.</summary>
    [Authored]
    public bool RealTime { get; set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a clip that does not loop reaches its end.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its start.</summary>
    [Handler]
    public void Play() => (m_head, IsPlaying) = (new Playhead(m_clip.Length, m_loop), true);

    /// <summary>Stops, and leaves everything as it is.</summary>
    [Handler]
    public void Stop() => IsPlaying = false;

    void IPlayer.Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        double left = seconds;
        while (IsPlaying && m_head.Advance(ref left, m_clip.CuePhases) is not Playhead.Stop.None and var stop)
        {
            if (stop == Playhead.Stop.Cue)
                m_clip.Cues[m_head.Cue].Fire();
            else
                IsPlaying = m_loop;
        }
        m_clip.Pose(m_head.Time, m_cast);
        m_cast.Apply();
    }

    /// <inheritdoc/>
    protected override void Enabled()
    {
        World.Current.Get<Roster.Animators>().Join(this);
        if (m_auto)
            Play();
    }

    /// <inheritdoc/>
    protected override void Disabled()
    {
        World.Current.Get<Roster.Animators>().Leave(this);
        Stop();
    }
}
