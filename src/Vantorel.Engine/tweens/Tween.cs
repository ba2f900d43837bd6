namespace Vantorel.Engine.Tweens;

/// <summary>
/// A change spread over time. It plays by itself from the tick in which it is made, and its settings chain:
/// <c>Entity.TweenPosition(to, 0.5f).Eased(Ease.Linear).After(0.2f).Then(Open)</c>.
/// It goes on while its owner is inactive and ends silently when its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The lap count of a tween that never ends.</summary>
    public const int Forever = -1;

    /// <summary>Absorbs rounding, so that half a second is thirty ticks and never thirty-one.</summary>
    private protected const double Slack = 1e-5;

    Ease m_ease = Ease.OutQuad;
    int m_laps = 1;
    LoopType m_loopType;
    bool m_realTime;
    bool m_kept;
    bool m_begun;
    double m_position;
    Action? m_started;
    Action? m_updated;
    Action? m_lapped;
    Action? m_completed;
    Action? m_rewound;
    Action? m_ended;

    private protected Tween(object? owner, float seconds)
    {
        Owner = owner;
        Duration = seconds > 0 ? seconds : 0;
        World.Current.Get<TweenSystem>().Add(this);
    }

    /// <summary>The seconds that one lap takes, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds played so far, over all laps.</summary>
    public float Elapsed => (float)m_position;

    /// <summary>This tween's own speed: 0 holds it, 1 is normal.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>False once it was killed, lost its owner, or completed without being <see cref="Kept"/>.</summary>
    public bool IsAlive => !Killed && Owner is not IDestructible { IsGone: true };

    /// <summary>Whether it is alive and neither paused nor resting at an end. A delay counts as playing.</summary>
    public bool IsPlaying => IsAlive && !Paused;

    /// <summary>Whether it was last told to play towards its start.</summary>
    public bool IsBackwards { get; private set; }

    internal object? Owner { get; }

    internal bool Killed { get; set; }

    /// <summary>Set when a sequence plays this tween in place of the system.</summary>
    internal bool Nested { get; set; }

    internal double Delay { get; private set; }

    internal double TotalDuration =>
        m_laps == Forever && Duration > 0 ? double.PositiveInfinity : (double)Duration * Math.Abs(m_laps);

    bool Paused { get; set; }

    /// <summary>Sets the pace. The default is <see cref="Ease.OutQuad"/>; for a sequence it is linear.</summary>
    public Tween Eased(Ease ease) => Set(ref m_ease, ease);

    /// <summary>Waits before the first lap. The start value is read when the wait ends.</summary>
    public Tween After(float seconds)
    {
        Delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays <paramref name="laps"/> times in all.</summary>
    public Tween Looped(LoopType type = LoopType.Restart, int laps = Forever)
    {
        // Steps aim at fixed values, so a sequence has no distance that it could go again.
        if (type == LoopType.Incremental && this is Sequence)
            throw new ArgumentException("A sequence cannot loop incrementally; loop its tweens.", nameof(type));
        m_loopType = type;
        return Set(ref m_laps, laps < 0 ? Forever : Math.Max(laps, 1));
    }

    /// <summary>Runs by real time, so also while the game is paused.</summary>
    public Tween InRealTime(bool realTime = true) => Set(ref m_realTime, realTime);

    /// <summary>Stays alive at its end, so that it can be played backwards and forwards again.</summary>
    public Tween Kept() => Set(ref m_kept, true);

    /// <summary>Calls back once, when the delay is over.</summary>
    public Tween OnStart(Action action) => Set(ref m_started, m_started + action);

    /// <summary>Calls back after every change.</summary>
    public Tween OnUpdate(Action action) => Set(ref m_updated, m_updated + action);

    /// <summary>Calls back when one lap gives way to the next.</summary>
    public Tween OnLap(Action action) => Set(ref m_lapped, m_lapped + action);

    /// <summary>Calls back on reaching the end. A killed tween never does.</summary>
    public Tween Then(Action? action) => Set(ref m_completed, m_completed + action);

    /// <summary>Calls back when playing backwards reaches the start.</summary>
    public Tween OnRewound(Action action) => Set(ref m_rewound, m_rewound + action);

    /// <summary>Calls back when the tween is over, whether completed or killed, unless its owner is gone.</summary>
    public Tween OnEnd(Action action) => Set(ref m_ended, m_ended + action);

    /// <summary>Holds it where it stands.</summary>
    public Tween Pause()
    {
        Paused = true;
        return this;
    }

    /// <summary>Plays towards the end from where it stands.</summary>
    public void PlayForwards() => (IsBackwards, Paused) = (false, m_begun && m_position >= TotalDuration);

    /// <summary>Plays towards the start from where it stands, and rests there.</summary>
    public void PlayBackwards() => (IsBackwards, Paused) = (true, m_position <= 0);

    /// <summary>Jumps to a time, counted over all laps, skipping the delay and the callbacks on the way.</summary>
    public Tween Seek(float seconds)
    {
        Delay = 0;
        if (IsAlive)
            MoveTo(seconds, notify: false);
        return this;
    }

    /// <summary>Stops it for good where it stands, without completing.</summary>
    public void Kill()
    {
        bool wasAlive = IsAlive;
        Killed = true;
        if (wasAlive)
            m_ended?.Invoke();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the moment at <paramref name="time"/> (0 to 1) of a lap, which eases to <paramref name="progress"/>.</summary>
    private protected abstract void Show(float time, float progress, bool notify);

    /// <summary>Leaves one lap at the end <paramref name="left"/> (0 or 1) and enters the next at <paramref name="entered"/>.</summary>
    private protected virtual void CrossLap(float left, float entered, bool notify) { }

    internal void Advance()
    {
        double step = (m_realTime ? Time.RealDelta : Time.Delta) * (double)TimeScale;
        bool instant = Delay <= 0 && Duration <= 0;
        if (Paused || (step <= 0 && !instant))
            return;

        if (Delay > 0)
        {
            Delay -= step;
            if (Delay > Slack)
                return;
            (step, Delay) = (Math.Max(-Delay, 0), 0);
        }

        MoveTo(m_position + (IsBackwards ? -step : step), notify: true);
        if (!IsAlive || m_position != (IsBackwards ? 0 : TotalDuration))
            return;

        Paused = true;
        if (IsBackwards)
            m_rewound?.Invoke();
        else
            Complete();
    }

    internal void MoveTo(double position, bool notify)
    {
        if (!m_begun)
        {
            m_begun = true;
            m_started?.Invoke();
            if (!IsAlive)
                return;
            Begin();
        }

        position =
            position >= TotalDuration - Slack ? TotalDuration
            : position <= Slack ? 0
            : position;
        long lastLap = LapAt(m_position);
        long lap = LapAt(position);
        m_position = position;
        if (lap != lastLap)
            CrossLap(TimeIn(lastLap, lap > lastLap ? 1 : 0), TimeIn(lap, lap > lastLap ? 0 : 1), notify);

        float time = TimeIn(lap, Duration > 0 ? (float)Math.Clamp(position / Duration - lap, 0, 1) : 1);
        Show(time, m_ease.At(time) + (m_loopType == LoopType.Incremental ? lap : 0), notify);
        if (IsAlive)
            m_updated?.Invoke();
        if (IsAlive && notify && lap != lastLap)
            m_lapped?.Invoke();
    }

    internal void Complete()
    {
        // Dead before the callback, which may well ask whether a tween is still running.
        bool ends = !m_kept && !Nested;
        Killed |= ends;
        m_completed?.Invoke();
        if (ends)
            m_ended?.Invoke();
    }

    long LapAt(double position) =>
        Duration > 0
            ? Math.Min((long)((position + Slack) / Duration), m_laps == Forever ? long.MaxValue : m_laps - 1)
            : 0;

    float TimeIn(long lap, float time) => m_loopType == LoopType.Yoyo && lap % 2 == 1 ? 1 - time : time;

    Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
