/*
 * Counts down on a button's label and then presses the button from code, so that its usual click
 * handling does the rest. Disabled restores colour, text and interactability, which leaves the
 * button fresh for the next Begin.
 */
namespace Vantorel.Game.Home.Survival;

/// <summary>A Play button that can count down and then press itself.</summary>
public sealed class PlayCountdown : Component
{
    const string PLAY = "Play";
    const int SECONDS = 4;
    const float TINT_TIME = 0.2f;
    const float PRESS_TIME = 0.5f;

    [Authored]
    Button m_button = null!;

    [Authored]
    Image m_image = null!;

    [Authored]
    Label m_buttonPlayText = null!;

    [Authored]
    Color m_colorSelectButton = Color.White;

    /// <summary>Shows the button, counting. Hiding it ends the count.</summary>
    public void Begin()
    {
        Entity.SetActive(true);
        Run(DelayShowButtonPlay());
    }

    protected override void Disabled()
    {
        m_image.KillTweens();
        (m_image.Color, m_button.Interactable, m_buttonPlayText.Text) = (Color.White, true, PLAY);
    }

    IEnumerator<Wait> DelayShowButtonPlay()
    {
        // Shows 4, 3, 2, 1 and 0 for a second each, so five seconds pass before the press sequence
        // begins.
        for (int left = SECONDS; left >= 0; left--)
        {
            m_buttonPlayText.Text = $"{PLAY} ({left})";
            yield return Wait.Seconds(1);
        }
        yield return Wait.For(IAutoPlaySurvival());
    }

    /// <summary>
    /// The button stops taking taps first, so the player cannot press it during the half second
    /// before the scripted press.
    /// </summary>
    IEnumerator<Wait> IAutoPlaySurvival()
    {
        (m_button.Interactable, m_buttonPlayText.Text) = (false, PLAY);
        m_image.TweenColor(m_colorSelectButton, TINT_TIME);
        yield return Wait.Seconds(PRESS_TIME);
        m_button.Press();
    }
}
