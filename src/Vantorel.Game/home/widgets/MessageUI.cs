namespace Vantorel.Game.Home.Widgets;

/// <summary>Slides a line of text in from the top of either screen, also while the game is paused.</summary>
public sealed class MessageUI : Component
{
    const float DROP = 300;
    const float CUTSCENE_BAR = 200;
    const float SLIDE_TIME = 0.5f;
    const float READ_TIME = 2;

    /// <summary>A longer line stays for as long as it takes to read.</summary>
    const float CHARACTERS_PER_SECOND = 20;

    [Authored]
    Box m_content = null!;

    [Authored]
    Label m_text = null!;

    Vector2 m_startPos;
    Tween? m_slide;

    protected override void Created()
    {
        m_startPos = m_content.AnchoredPosition;
        Listen(MainController.noticeEvent, OnNotice);
    }

    void OnNotice(string message)
    {
        float drop = MainModel.currentSceneType == SceneType.Game && MainModel.inCutscene ? DROP + CUTSCENE_BAR : DROP;
        m_text.Text = message;
        m_slide?.Kill();
        Lower(0);
        m_content.Entity.SetActive(true);
        m_slide = Tween
            .Sequence(this)
            .Add(Tween.Value(this, 0, drop, SLIDE_TIME, Lower))
            .Wait(Math.Max(READ_TIME, message.Length / CHARACTERS_PER_SECOND))
            .Add(Tween.Value(this, drop, 0, SLIDE_TIME, Lower))
            .InRealTime()
            .Then(() => m_content.Entity.SetActive(false));
    }

    void Lower(float by) => m_content.AnchoredPosition = m_startPos - new Vector2(0, by);
}
