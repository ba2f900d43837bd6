namespace Vantorel.Engine.Audio;

/// <summary>What a <see cref="SoundCommand"/> asks for. A voice that reaches its end is not stopped: it just ends.</summary>
public enum SoundAction
{
    Start,
    Adjust,
    Stop,
}
