/*
 * Plays a finished level's score as one timed run. Initialized shows the starting time at once and
 * leaves the rest to ICount, which starts the counts together and stamps the stars while they
 * still run. The looping sound in m_sound ends with the total's count, or with the component if
 * that goes first.
 */
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>Counts up a finished level's points and stamps its stars.</summary>
public sealed class UIBoardScore : Component
{
    const float COUNT_WAIT = 1;
    const float COUNT_TIME = 3;
    const float STAR_WAIT = 1;
    const float STAR_STEP = 0.6f;
    const float STAMP_SCALE = 3;
    const float STAMP_TIME = 0.35f;

    [Authored]
    Image[] m_stars = [];

    [Authored]
    Label m_textPointCoin = null!,
        m_textPointMonster = null!,
        m_textPointStars = null!,
        m_textTime = null!,
        m_textPointTime = null!,
        m_textTotalScore = null!;

    /// <summary>One for each star, like the sounds.</summary>
    [Authored]
    Entity[] m_effectStars = [];

    [Authored]
    SoundClip[] m_audioStars = [];

    [Authored]
    Sprite m_spriteStar = null!;

    [Authored]
    SoundClip? m_audioScoreCount;

    readonly SoundSlot m_sound = new();

    public void Initialized(LeaderBoardScore config)
    {
        ShowTime(config.times);
        Run(ICount(config));
    }

    protected override void Destroyed() => m_sound.Stop();

    void ShowTime(int seconds) => m_textTime.Text = FormatTimeType.MinSec.FormatTime(seconds);

    Tween CountUp(Label label, int points) =>
        Tween.Count(this, 0, points, COUNT_TIME, value => label.Text = $"{value}");

    IEnumerator<Wait> ICount(LeaderBoardScore score)
    {
        yield return Wait.Seconds(COUNT_WAIT);
        m_sound.Play(m_audioScoreCount, loop: true);
        CountUp(m_textPointCoin, score.CoinPoints);
        CountUp(m_textPointMonster, score.MonsterPoints);
        CountUp(m_textPointStars, score.StarPoints);
        // The shown seconds drain to zero while the next count turns the same number into points:
        // 40 seconds become 40 points.
        Tween.Count(this, score.times, 0, COUNT_TIME, ShowTime);
        CountUp(m_textPointTime, score.times);
        CountUp(m_textTotalScore, score.TotalScore).Then(m_sound.Stop);

        // Stamping overlaps the three-second counts: three stars start at 1, 1.6 and 2.2 seconds
        // into them, so the last lands before the total is done.
        yield return Wait.Seconds(STAR_WAIT);
        // Extra stars beyond the images are dropped. Stamp uses the same index for effects and
        // sounds, so those arrays need an entry for each stamped star.
        for (int i = 0; i < Math.Min(score.stars, m_stars.Length); i++)
        {
            Stamp(i);
            yield return Wait.Seconds(STAR_STEP);
        }
    }

    void Stamp(int index)
    {
        Image star = m_stars[index];
        star.Sprite = m_spriteStar;
        star.Entity.LocalScale = new(STAMP_SCALE);
        star.Entity.TweenScale(1, STAMP_TIME).Then(() => m_effectStars[index].SetActive(true));
        SoundManager.PlaySound(m_audioStars[index]);
    }
}
