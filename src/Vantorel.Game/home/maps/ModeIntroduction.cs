/*
 * Queues newly introduced play modes and shows them one at a time as an icon flying over a
 * darkened Home. OnActive keeps the queue in step with the event and starts the first mode when
 * nothing is running. Introduce sets up the timed tweens, and Finish, at the end of the last one,
 * withdraws the mode through MainController so that the next can start.
 */
using Vantorel.Game.Popups;

namespace Vantorel.Game.Home.Maps;

/// <summary>Flies the picture of each newly unlocked mode to the middle of Home, and on into the modes button.</summary>
public sealed class ModeIntroduction : Component
{
    const float DARKNESS = 0.6f;
    const float LIGHTEN_TIME = 0.8f;

    [Authored]
    float m_moveInTime = 2,
        m_moveOutTime = 2;

    /// <summary>From the start of an introduction until the icon leaves the middle.</summary>
    [Authored]
    float m_idleTime = 2;

    /// <summary>The darkness. Its children are the icons.</summary>
    [Authored]
    Image m_panel = null!;

    [Authored]
    Entity m_ramadan = null!,
        m_redBlue = null!,
        m_stickFight = null!,
        m_buttonModeSelection = null!;

    [Authored]
    Vector2 m_iconStartPos;

    [Authored]
    SoundClip? m_audioArrive;

    /// <summary>
    /// Modes wait in order of arrival, and the one on show keeps its place until it is withdrawn.
    /// </summary>
    readonly List<PlayMode> m_toShowModes = [];
    bool m_showing;

    protected override void Created() => Listen(MainController.introduceNewModeEvent, OnActive);

    void OnActive(PlayMode mode, bool toShow)
    {
        if (toShow)
            m_toShowModes.Add(mode);
        else
            m_toShowModes.Remove(mode);
        m_panel.Entity.SetActive(m_toShowModes.Count > 0);
        if (m_toShowModes.Count > 0 && !m_showing)
            Introduce(m_toShowModes[0]);
    }

    void Introduce(PlayMode mode)
    {
        m_showing = true;
        ConfigLoader.SavePlayedModes(mode, toAdd: false);
        SoundManager.PlaySound(m_audioArrive);
        m_panel.Color = Color.Black;
        m_panel.Alpha = DARKNESS;
        m_panel.TweenAlpha(0, LIGHTEN_TIME).After(m_idleTime);

        DisableAllIcons();
        Entity icon = IconOf(mode);
        icon.SetActive(true);
        icon.TweenLocalPosition(Vector2.Zero, m_moveInTime).Eased(Ease.OutBack);
        // The delay counts from now, not from arrival: with the default values of 2 the icon
        // leaves just as its move in ends, and the whole flight takes 4 s.
        icon.TweenPosition(m_buttonModeSelection.Position, m_moveOutTime).After(m_idleTime);
        icon.TweenScale(0, m_moveOutTime).After(m_idleTime).Then(() => Finish(mode));
    }

    void DisableAllIcons()
    {
        foreach (Entity icon in m_panel.Entity.Children)
        {
            icon.SetActive(false);
            // An earlier flight leaves its icon at the button, shrunk to nothing, and modes can
            // share an icon, so place and scale are reset.
            icon.SetLocalPlacement(m_iconStartPos, 0, Vector2.One);
        }
    }

    void Finish(PlayMode mode)
    {
        MainController.ActiveHandOnButton(PopupType.ModeSelection, true);
        // Must come before the withdrawal below, because OnActive starts the next mode only while
        // this is false.
        m_showing = false;
        MainController.IntroduceNewMode(mode, toShow: false);
    }

    Entity IconOf(PlayMode mode) =>
        mode switch
        {
            PlayMode.StickFight => m_stickFight,
            PlayMode.RedBlue => m_redBlue,
            _ => m_ramadan,
        };
}
