namespace Vantorel.Engine.Audio;

/// <summary>The service that makes sound heard. A game without one runs the same, in silence.</summary>
public interface ISoundDevice
{
    /// <summary>Takes the commands of one tick.</summary>
    void Submit(ReadOnlySpan<SoundCommand> commands);
}
