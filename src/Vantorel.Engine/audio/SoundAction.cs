namespace Vantorel.Engine.Audio;

/// <summary>What a <see cref="SoundCommand"/> asks for. A voice that reaches its end is not stopped: it just ends.</summary>
public enum SoundAction
{
    /// <summary>Begins a new voice.</summary>
    Start,

    /// <summary>Changes a playing voice's volume and pan.</summary>
    Adjust,

    /// <summary>Silences a voice at once.</summary>
    Stop,
}
