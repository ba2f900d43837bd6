namespace Vantorel.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double ticks = 0, object? subject = null) => (Kind, Ticks, Subject) = (kind, ticks, subject);

    /// <summary>Until the next tick, also while time is stopped.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>Until everything else in this tick has run; asked for at that point, until the end of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal double Ticks { get; }
    internal object? Subject { get; }

    /// <summary>For <paramref name="count"/> ticks, also while time is stopped; at least until the next tick.</summary>
    public static Wait Frames(int count) => new(WaitKind.RealTicks, count);

    /// <summary>Game time, and at least until the next tick.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTicks, TicksIn(seconds));

    /// <summary>Real time, and at least until the next tick.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTicks, TicksIn(seconds));

    /// <summary>Tests the condition at once and then once a tick.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until a load, a request or another routine is done; no wait if it already is.</summary>
    public static Wait For(IPending work) => new(WaitKind.Pending, subject: work);

    /// <summary>Runs other steps as a part of this routine: stopping it stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    // A hair short, so that 0.1 s is six ticks although the float is slightly more.
    internal static double TicksIn(float seconds) => (double)seconds * Time.TicksPerSecond * (1 - 1e-6);
}
