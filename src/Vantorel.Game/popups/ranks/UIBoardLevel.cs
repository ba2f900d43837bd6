namespace Vantorel.Game.Popups.Ranks;

/// <summary>A level's number, with the player's best score and stars on it.</summary>
public sealed class UIBoardLevel : Component
{
    [Authored]
    Label m_textLevel = null!,
        m_textScore = null!;

    [Authored]
    Image[] m_stars = [];

    /// <summary>The empty star, then the earned one.</summary>
    [Authored]
    Sprite[] m_spriteStars = [];

    public void Initialized(int level)
    {
        (int highScore, int stars) = PlayerPrefController.GetHistoryLevel(level);
        m_textLevel.Text = $"Level {level}";
        m_textScore.Text = $"SCORE: {highScore}";
        for (int i = 0; i < m_stars.Length; i++)
            m_stars[i].Sprite = m_spriteStars[i < stars ? 1 : 0];
    }
}
