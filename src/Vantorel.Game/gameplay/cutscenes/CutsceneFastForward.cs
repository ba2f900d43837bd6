/*
 * Turns a long press into GameController.SkipCutscene. PointerDown starts a fill tween of
 * m_condition seconds that ends in Skip, while a release or disabling resets it through SetHeld.
 * After a skip, m_skiped blocks presses until Enabled clears it.
 */
namespace Vantorel.Game.Gameplay.Cutscenes;

/// <summary>Skips the cutscene when it is held down long enough: once, until it is shown again.</summary>
public sealed class CutsceneFastForward : Component, IPressHandler
{
    /// <summary>Seconds to hold.</summary>
    [Authored]
    float m_condition = 10;

    [Authored]
    Image m_process = null!;

    [Authored]
    Image m_arrow = null!;

    bool m_skiping;
    bool m_skiped;

    void IPressHandler.PointerDown(Vector2 pixel)
    {
        if (m_skiping || m_skiped)
            return;
        // Has to precede TweenFill, because SetHeld kills the tweens of m_process.
        SetHeld(true);
        SoundManager.PlayClick();
        m_process.TweenFill(1, m_condition).Eased(Ease.Linear).Then(Skip);
    }

    void IPressHandler.PointerUp(Vector2 pixel) => SetHeld(false);

    protected override void Enabled()
    {
        m_skiped = false;
        SetHeld(false);
    }

    protected override void Disabled() => SetHeld(false);

    void Skip()
    {
        m_skiped = true;
        SetHeld(false);
        GameController.SkipCutscene();
    }

    void SetHeld(bool held)
    {
        m_skiping = m_process.IsEnabled = m_arrow.IsEnabled = held;
        // Drops the pending Skip too, so letting go after 9 of 10 seconds skips nothing.
        m_process.KillTweens();
        m_process.Fill = 0;
    }
}
