namespace Vantorel.Engine.Audio;

/// <summary>The ear that placed sounds are heard from. The most recently enabled one counts; without any, the camera does.</summary>
public sealed class SoundListener : Component
{
    /// <inheritdoc/>
    protected override void Enabled() => Speakers.Current.Listeners.Add(this);

    /// <inheritdoc/>
    protected override void Disabled() => Speakers.Current.Listeners.Remove(this);
}
