namespace Vantorel.Game.Level.Mechanisms.Switches;

/// <summary>A button in the floor that sinks with a click and raises a key.</summary>
public abstract class FloorButton : Component
{
    const float AUDIBLE_DISTANCE = 5;

    [Authored, Clips("down", "up")]
    Rig m_button = null!;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    /// <summary>It is down, and cannot be pressed.</summary>
    protected bool m_on;

    protected RigEntry Sink()
    {
        m_on = true;
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, Position);
        m_effect?.Instantiate(Entity.Parent, Position);
        return m_button.Play("down");
    }

    protected RigEntry Rise() => m_button.Play("up");
}
