namespace Vantorel.Engine.Animation.Skeletons;

/// <summary>One layer of a rig's playback: the entry that plays, those it is blending from, and those that wait.</summary>
internal sealed class RigTrack(Rig rig)
{
    readonly Queue<RigEntry> m_waiting = [];
    RigEntry? m_entry;

    /// <summary>The entry that plays or holds its last pose; none while the track is empty or blending out.</summary>
    public RigEntry? Current => m_entry?.Clip == RigClip.Empty ? null : m_entry;

    public RigEntry Set(RigEntry entry)
    {
        m_waiting.Clear();
        Start(entry);
        return entry;
    }

    public RigEntry Enqueue(RigEntry entry)
    {
        if (m_waiting.Count == 0 && Current is null or { Head.IsOver: true })
            Start(entry);
        else
            m_waiting.Enqueue(entry);
        return entry;
    }

    public void Advance(float seconds)
    {
        if (m_entry is not { } entry || seconds <= 0)
            return;
        entry.Age += seconds;
        if (entry.Weight >= 1)
            entry.Previous = null;

        double left = seconds * Math.Max(entry.Speed, 0);
        while (m_entry == entry && !rig.IsGone)
        {
            Playhead.Stop stop = entry.Head.Advance(ref left, entry.Clip.EventPhases);
            if (stop == Playhead.Stop.None)
                return;
            if (stop == Playhead.Stop.Cue)
            {
                rig.Fire(entry, entry.Clip.Events[entry.Head.Cue]);
                continue;
            }
            if (entry.Clip != RigClip.Empty)
                rig.Complete(entry);
            if (m_entry == entry && m_waiting.TryDequeue(out RigEntry? next))
                Start(next);
        }
    }

    /// <summary>Lays this track over what the lower ones made. Bones and parts that its clips leave alone are kept.</summary>
    public void Apply(Span<Pose> poses, Span<int> drawings)
    {
        if (m_entry is null)
            return;
        Blend(m_entry, poses);
        if (!drawings.IsEmpty)
            m_entry.Clip.Swap(m_entry.Head.Phase, drawings);
    }

    // An entry replaced before it ever played was never seen, so there is nothing to blend from in it. Older ones are
    // dropped, or setting a clip every tick would grow the chain for ever.
    void Start(RigEntry entry)
    {
        entry.Previous = m_entry is { Age: 0 } unseen ? unseen.Previous : m_entry;
        entry.Previous?.Previous?.Previous = null;
        if (entry.Previous is null && entry.Track == 0)
            entry.Mix = 0;
        m_entry = entry;
    }

    static void Blend(RigEntry entry, Span<Pose> poses)
    {
        Span<Pose> before = stackalloc Pose[entry.Weight < 1 ? poses.Length : 0];
        if (!before.IsEmpty)
        {
            poses.CopyTo(before);
            if (entry.Previous is { } previous)
                Blend(previous, before);
        }
        entry.Clip.Pose(entry.Head.Phase, poses);
        for (int i = 0; i < before.Length; i++)
            poses[i] = Pose.Blend(before[i], poses[i], entry.Weight);
    }
}
