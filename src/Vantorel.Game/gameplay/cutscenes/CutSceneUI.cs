/*
 * Shows a cutscene's question and sends the answer back. CutSceneController.boardEvent opens the
 * board through OnBoard, which starts a countdown if a wait is given. The OK button (after a
 * video, if one is asked for), the cancel button or the end of the countdown then leads to Answer,
 * which closes the board and passes the result to CutSceneController. Hide alone closes it without
 * any result, as when the cutscene is skipped or finishes.
 */
using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.Cutscenes;

/// <summary>The board on which a cutscene asks its question.</summary>
public sealed class CutSceneUI : Component
{
    const float TIMEOUT_DELAY = 1;

    [Authored]
    Entity m_board = null!;

    [Authored]
    Entity m_messageBox = null!;

    [Authored]
    Label m_textMessage = null!;

    [Authored]
    Image m_buttonOk = null!;

    [Authored]
    Label m_textOk = null!;

    [Authored]
    Entity m_iconAds = null!;

    [Authored]
    Entity m_buttonCancel = null!;

    [Authored]
    Label m_textCancel = null!;

    [Authored]
    Image m_timeProgress = null!;

    /// <summary>Draws the eye to an OK that offers a video.</summary>
    [Authored]
    ClipPlayer m_pulse = null!;

    [Authored]
    SoundClip? m_audioShow;

    bool m_showAds;

    protected override void Created()
    {
        Listen(CutSceneController.boardEvent, OnBoard);
        // A story that is skipped, or that plays on to its end, takes its question with it.
        Listen(GameController.skipCutsceneEvent, Hide);
        Listen(CutSceneController.finishEvent, Hide);
    }

    void OnBoard(string message, string textOk, string textCancel, bool showAds, int timeWait, bool hasToPause)
    {
        // A countdown left from an earlier question would otherwise run on and refuse this one.
        StopRoutines();
        m_showAds = showAds;
        (m_textMessage.Text, m_textOk.Text, m_textCancel.Text) = (message, textOk, textCancel);
        m_board.SetActive(true);
        m_messageBox.SetActive(message != "");
        m_buttonCancel.SetActive(textCancel != "");
        m_iconAds.SetActive(showAds);
        m_timeProgress.Entity.Parent!.SetActive(timeWait > 0);
        m_pulse.IsEnabled = showAds;
        m_pulse.Entity.LocalScale = Vector2.One;
        ApplyStyle(ConfigLoader.instance.buttonStyleConfig);
        m_messageBox.Pop();
        SoundManager.PlaySound(m_audioShow);
        if (timeWait > 0)
            Run(ICountDown(timeWait));
    }

    /// <summary>
    /// At index 0 only the sprites change, and the progress bar keeps the colour it has.
    /// </summary>
    void ApplyStyle(CutsceneButtonStyleConfig styles)
    {
        m_buttonOk.Sprite = styles.Current.buttonOkSprite;
        m_timeProgress.Sprite = styles.Current.processSprite;
        if (styles.CurrentIndex > 0)
            m_timeProgress.Color = styles.Current.color;
    }

    /// <summary>
    /// Drains the bar by the share of time left: with 5 seconds given and 2 left, Fill is 0.4.
    /// </summary>
    IEnumerator<Wait> ICountDown(float seconds)
    {
        for (float left = seconds; left > 0; left -= Time.Delta)
        {
            m_timeProgress.Fill = left / seconds;
            yield return Wait.Frame;
        }
        // The board goes at zero, but the refusal follows TIMEOUT_DELAY later; a new question or
        // Hide in between cancels it.
        m_board.SetActive(false);
        yield return Wait.Seconds(TIMEOUT_DELAY);
        Answer(isOk: false);
    }

    [Handler]
    void OnBoardOk()
    {
        SoundManager.PlayClick();
        if (m_showAds)
            AdsManager.api.ShowVideoReward(AdsRewardPlacement.ADS_CUTSCENE_BOARD_BUTTON_ADS, OnVideoWatched);
        else
            Answer(isOk: true);
    }

    [Handler]
    void OnBoardCancel()
    {
        SoundManager.PlayClick();
        Answer(isOk: false);
    }

    void OnVideoWatched()
    {
        Answer(isOk: true);
        TrackingManager.WatchAdsDoCutScene($"{ConfigLoader.fakeMapLevel}");
    }

    /// <summary>
    /// Hides before raising the result, so a listener that asks the next question at once does not
    /// have its board closed here.
    /// </summary>
    void Answer(bool isOk)
    {
        Hide();
        CutSceneController.DoBoardResult(isOk);
    }

    void Hide()
    {
        StopRoutines();
        m_board.SetActive(false);
    }
}
