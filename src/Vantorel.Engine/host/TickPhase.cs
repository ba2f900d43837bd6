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

    /// <summary>Timelines advance.</summary>
    Timelines,

    /// <summary>Animators advance and change state.</summary>
    Animators,

    /// <summary>Rigs advance their clips and fire their events.</summary>
    Rigs,

    /// <summary>For effects that must follow the rigs; particles and trails move in the late hooks instead.</summary>
    Effects,

    /// <summary>After the late hooks.</summary>
    Camera,

    /// <summary>Canvases follow their cameras and changed layouts are rebuilt.</summary>
    Layout,

    /// <summary>Renderers whose visibility changed say so.</summary>
    Visibility,

    /// <summary>Sounds advance and the tick's commands go to the device.</summary>
    Sound,

    /// <summary>For a subsystem that only holds state.</summary>
    Never,
}
