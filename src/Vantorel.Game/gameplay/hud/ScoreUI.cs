/*
 * Shows the leaderboard score and counts its time down, passing the seconds left to
 * GameController. Initialized and Enabled both go through Resume, which starts the count only when
 * the board is initialized and running; StopTime ends it.
 */
namespace Vantorel.Game.Gameplay.Hud;

/// <summary>The leaderboard's score and its countdown, which runs only while the board can be seen.</summary>
public sealed class ScoreUI : Component
{
    [Authored]
    Label m_textTime = null!;

    [Authored]
    CountingLabel m_textScore = null!;

    bool m_init;
    Routine? m_timeCountDown;

    public void Initialized(bool active)
    {
        m_init = active;
        Entity.SetActive(active);
        Resume();
    }

    public void StopTime()
    {
        m_init = false;
        StopRoutines();
    }

    protected override void Created() => Listen(GameController.updateScoreEvent, OnUpdateScore);

    protected override void Enabled() => Resume();

    void Resume()
    {
        if (!m_init || !IsRunning)
            return;
        OnUpdateScore();
        // Activating the entity can reach Resume through Enabled too, so the routine is replaced
        // rather than added.
        Restart(ref m_timeCountDown, ICountDown(MainModel.leaderboardScore.times));
    }

    void OnUpdateScore() => m_textScore.CountTo(MainModel.leaderboardScore.DisplayScore);

    IEnumerator<Wait> ICountDown(int seconds)
    {
        m_textTime.Text = FormatTimeType.MinSec.FormatTime(seconds);
        while (seconds > 0)
        {
            yield return Wait.Seconds(1);
            // Lowered before it is shown and reported: a start of 3 reports 2, 1 and 0.
            m_textTime.Text = FormatTimeType.MinSec.FormatTime(--seconds);
            GameController.UpdateTimePlaying(seconds);
        }
    }
}
