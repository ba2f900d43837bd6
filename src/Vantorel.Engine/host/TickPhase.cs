namespace Vantorel.Engine.Host;

/// <summary>The places in a tick at which subsystems run, in order.</summary>
public enum TickPhase
{
    /// <summary>Queued device events become this tick's input.</summary>
    Input,

    /// <summary>Widgets answer the pointer.</summary>
    Pointer,

    /// <summary>Finished loads and requests report.</summary>
    Loads,

    /// <summary>Once per physics step, after the step hooks; never while time is stopped.</summary>
    Physics,

    /// <summary>After the frame hooks and routines.</summary>
    Tweens,
    Timelines,
    Animators,
    Rigs,
    Effects,

    /// <summary>After the late hooks.</summary>
    Camera,
    Layout,
    Visibility,
    Sound,

    /// <summary>For a subsystem that only holds state.</summary>
    Never,
}
