namespace Vantorel.Engine.Host;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time is a sixtieth of a second a tick.</summary>
public static class Time
{
    /// <summary>The fixed rate of the loop in real time. Physics steps as often as the game time that has passed asks for.</summary>
    public const int TicksPerSecond = 60;

    /// <summary>The length of a physics step.</summary>
    public const float Step = 1f / TicksPerSecond;

    /// <summary>The real length of a frame.</summary>
    public const float RealDelta = Step;

    /// <summary>The number of ticks begun since launch.</summary>
    public static long Tick => Clock.Tick;

    /// <summary>Game time since launch.</summary>
    public static float Now => (float)(Clock.GameTicks / TicksPerSecond);

    /// <summary>
    /// Whether at most <paramref name="seconds"/> of game time have passed since <paramref name="stamp"/>, a reading of
    /// <see cref="Now"/>. Readings are rounded to a float, so a grace of three steps would otherwise lapse a hair early.
    /// </summary>
    public static bool IsWithin(float stamp, float seconds) => Now - stamp <= seconds + Step / 1000;

    /// <summary>Real time since launch.</summary>
    public static float Real => (float)((double)Clock.Tick / TicksPerSecond);

    /// <summary>The game time that this frame covers; <see cref="Step"/> inside a physics step.</summary>
    public static float Delta => Clock.InPhysicsStep ? Step : Clock.Delta;

    /// <summary>How fast game time runs. At 0 physics, scaled waits, tweens and rigs stand still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    static TickClock Clock => World.Current.Clock;
}
