namespace Vantorel.Game.Home.Maps;

/// <summary>What every island of a map shows of its level: the number, the flag of the one to play, the stars won.</summary>
public abstract class MapIsland : Component
{
    [Authored]
    Label m_text = null!;

    [Authored]
    Entity m_flag = null!;

    /// <summary>Each child is a star.</summary>
    [Authored]
    Entity m_stars = null!;

    public void UpdateText(string content) => m_text.Text = content;

    public void ActivateFlag(bool toActive) => m_flag.SetActive(toActive);

    public void DisplayStar(bool toDisplay, int point)
    {
        m_stars.SetActive(toDisplay);
        for (int star = 0; star < m_stars.Children.Count; star++)
            m_stars.Children[star].Require<Image>().Grey = star >= point;
    }
}
