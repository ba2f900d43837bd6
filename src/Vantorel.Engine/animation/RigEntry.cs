namespace Vantorel.Engine.Animation;

/// <summary>One playing of a clip on a track of a <see cref="Rig"/>. Once replaced, it calls nothing back.</summary>
public sealed class RigEntry
{
    Playhead m_head;
    Action? m_completed;
    Action<string>? m_eventFired;

    internal RigEntry(RigClip clip, int track, bool loop, float mix)
    {
        Clip = clip;
        Track = track;
        Mix = mix;
        m_head = new Playhead(clip.Duration, loop);
    }

    /// <summary>The clip that plays.</summary>
    public RigClip Clip { get; }

    /// <summary>The clip's name.</summary>
    public string Name => Clip.Name;

    /// <summary>Seconds that one lap takes at normal speed.</summary>
    public float Duration => Clip.Duration;

    /// <summary>The track it plays on; higher tracks are laid over lower ones.</summary>
    public int Track { get; }

    /// <summary>Whether the clip starts over when it ends.</summary>
    public bool Loop => Head.Loop;

    /// <summary>Seconds into the current lap. Setting it fires none of the events in between.</summary>
    public float Time
    {
        get => Head.Time;
        set => Head.Seek(value);
    }

    /// <summary>How fast this entry plays, on top of the rig's own time scale.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds over which the pose blends in from what the track showed before.</summary>
    public float Mix { get; set; }

    /// <summary>Whether it has reached its end at least once.</summary>
    public bool IsComplete { get; private set; }

    internal ref Playhead Head => ref m_head;

    /// <summary>The entry that this one is blending from.</summary>
    internal RigEntry? Previous { get; set; }

    /// <summary>Seconds since it started, whatever its speed.</summary>
    internal float Age { get; set; }

    internal float Weight => Age < Mix ? Age / Mix : 1;

    /// <summary>Calls back at the clip's end, and at the end of every lap of a loop.</summary>
    public RigEntry OnComplete(Action action)
    {
        m_completed += action;
        return this;
    }

    /// <summary>Calls back with the name of each event that the clip passes.</summary>
    public RigEntry OnEvent(Action<string> action)
    {
        m_eventFired += action;
        return this;
    }

    /// <summary>Calls back whenever the clip passes the named event.</summary>
    public RigEntry OnEvent(string name, Action action) =>
        OnEvent(fired =>
        {
            if (fired == name)
                action();
        });

    internal void Fire(string name, Rig rig)
    {
        try
        {
            m_eventFired?.Invoke(name);
        }
        catch (Exception error)
        {
            Log.Error(error, rig);
        }
    }

    internal void Complete(Rig rig)
    {
        IsComplete = true;
        try
        {
            m_completed?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error, rig);
        }
    }
}
