namespace Vantorel.Game.Gameplay.Effects;

/// <summary>
/// The hum of a machine or the buzz of wings: a loop that goes with its entity and plays only while a picture is on screen
/// and the component runs.
/// </summary>
public sealed class RunningSound : Component
{
    const float AUDIBLE_DISTANCE = 9;

    [Authored]
    SoundClip m_loop = null!;

    [Authored]
    Renderer m_picture = null!;

    Entity? m_sound;

    protected override void Created() => Listen(m_picture.VisibilityChanged, OnVisible);

    protected override void Enabled() => OnVisible(m_picture.IsVisible);

    protected override void Disabled() => OnVisible(false);

    void OnVisible(bool visible)
    {
        m_sound?.Destroy();
        m_sound =
            visible && IsRunning ? SoundManager.PlaySound3D(m_loop, AUDIBLE_DISTANCE, loop: true, Position) : null;
        m_sound?.SetParent(Entity);
    }
}
