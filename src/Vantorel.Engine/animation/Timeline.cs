namespace Vantorel.Engine.Animation;

/// <summary>Plays a scripted scene once: tracks and cues on entities, some of them in named groups that can be muted.</summary>
public sealed class Timeline : Component, IPlayer
{
    [Authored("name")]
    string? m_name;

    [Authored("tracks")]
    EntityClip m_tracks = null!;

    [Authored("groups")]
    Dictionary<string, EntityClip> m_groups = [];

    /// <summary>Named times, in seconds.</summary>
    [Authored("markers")]
    Dictionary<string, float> m_markers = [];

    readonly Cast m_cast = new();
    readonly HashSet<EntityClip> m_muted = [];
    readonly List<RigEntry> m_entries = [];
    Playhead m_head;
    State m_state;

    enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>The scene's name; the entity's unless it has its own.</summary>
    public string Name => m_name ?? Entity.Name;

    /// <summary>Plays on while game time is stopped.</summary>
    [Authored]
    public bool RealTime { get; set; }

    /// <summary>Seconds to the last key or marker.</summary>
    public float Duration => Schedule.Length;

    /// <summary>Seconds from the start.</summary>
    public float Time => m_head.Time;

    /// <summary>True from <see cref="Play"/> until it is paused, stopped or over.</summary>
    public bool IsPlaying => m_state == State.Playing;

    /// <summary>How fast it plays, and with it the rig clips that it started.</summary>
    public float Speed
    {
        get;
        set
        {
            field = MathF.Max(value, 0);
            foreach (RigEntry entry in m_entries)
                entry.Speed = field;
        }
    } = 1;

    /// <summary>The names of the groups that <see cref="Mute"/> takes.</summary>
    public IReadOnlyCollection<string> GroupNames => m_groups.Keys;

    Script Schedule => field ??= new Script([m_tracks, .. m_groups.Values], m_markers.Values);

    /// <summary>The time of a marker; none when there is no such marker.</summary>
    public float? Marker(string name) => m_markers.TryGetValue(name, out float time) ? time : null;

    /// <summary>Goes on from where it was paused or put, or else starts from the beginning.</summary>
    [Handler]
    public void Play()
    {
        if (m_state == State.Stopped)
            m_head = new Playhead(Duration, loop: false);
        m_state = State.Playing;
    }

    /// <summary>Holds a playing timeline. The rigs in it stay alive, playing on.</summary>
    public void Pause() => m_state = IsPlaying ? State.Paused : m_state;

    /// <summary>Goes on after <see cref="Pause"/>; unlike <see cref="Play"/>, it never starts a stopped timeline.</summary>
    public void Resume() => m_state = m_state == State.Paused ? State.Playing : m_state;

    /// <summary>Ends it, and leaves everything as it is, at normal speed.</summary>
    [Handler]
    public void Stop()
    {
        m_state = State.Stopped;
        Speed = 1;
        m_entries.Clear();
    }

    /// <summary>
    /// Jumps to a time, paused unless it was playing. Activations, skins and rig clips on the way take effect; sounds and
    /// calls are left out.
    /// </summary>
    public void Seek(float time)
    {
        if (m_state == State.Stopped)
            (m_head, m_state) = (new Playhead(Duration, loop: false), State.Paused);
        int first = time < Time ? 0 : m_head.CuesPassed(Schedule.Phases);
        m_head.Seek(time);
        CatchUp(first, null);
    }

    /// <summary>Mutes a group or lets it join in, as if it had played all along. An unknown name does nothing.</summary>
    public void Mute(string group, bool muted)
    {
        if (
            m_groups.TryGetValue(group, out EntityClip? clip)
            && (muted ? m_muted.Add(clip) : m_muted.Remove(clip))
            && m_state != State.Stopped
        )
            CatchUp(0, clip);
    }

    void IPlayer.Advance(float seconds)
    {
        if (!IsPlaying || seconds <= 0)
            return;
        double left = seconds * Speed;
        while (IsPlaying && m_head.Advance(ref left, Schedule.Phases) is not Playhead.Stop.None and var stop)
        {
            if (stop == Playhead.Stop.Cue)
                Fire(m_head.Cue);
            else
                Stop();
        }
        Pose();
    }

    /// <inheritdoc/>
    protected override void Enabled() => World.Current.Get<Roster.Timelines>().Join(this);

    /// <inheritdoc/>
    protected override void Disabled()
    {
        World.Current.Get<Roster.Timelines>().Leave(this);
        Stop();
    }

    void CatchUp(int first, EntityClip? only)
    {
        for (int i = first, end = m_head.CuesPassed(Schedule.Phases); i < end; i++)
        {
            if (Schedule.Cues[i].Cue.Lasts && (only is null || Schedule.Cues[i].Clip == only))
                Fire(i);
        }
        Pose();
    }

    void Fire(int index)
    {
        (float time, Cue cue, EntityClip clip) = Schedule.Cues[index];
        if (m_muted.Contains(clip))
            return;
        cue.Fire();
        if (cue.Player?.Current() is not { } entry)
            return;
        (entry.Time, entry.Speed) = (Time - time, Speed);
        m_entries.Add(entry);
    }

    void Pose()
    {
        foreach (EntityClip clip in Schedule.Clips)
        {
            if (!m_muted.Contains(clip))
                clip.Pose(Time, m_cast);
        }
        m_cast.Apply();
    }

    /// <summary>The cues of all groups on one line of time.</summary>
    sealed class Script
    {
        public Script(EntityClip[] clips, IEnumerable<float> markers)
        {
            Clips = clips;
            Length = clips.Select(clip => clip.Length).Concat(markers).Max();
            Cues =
            [
                .. clips
                    .SelectMany(clip => clip.Cues, (clip, cue) => (Time: cue.Phase * clip.Length, cue, clip))
                    .OrderBy(at => at.Time),
            ];
            Phases = [.. Cues.Select(at => Length > 0 ? at.Time / Length : 0)];
        }

        public EntityClip[] Clips { get; }
        public float Length { get; }
        public (float Time, Cue Cue, EntityClip Clip)[] Cues { get; }
        public float[] Phases { get; }
    }
}
