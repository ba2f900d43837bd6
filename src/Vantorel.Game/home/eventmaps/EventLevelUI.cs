using Vantorel.Game.Home.Maps;

namespace Vantorel.Game.Home.EventMaps;

/// <summary>An island of a mode's map: its number, its stars, and the treasure of a boss level.</summary>
public class EventLevelUI : MapIsland
{
    const string UP_DOWN = "up-down";

    [Authored]
    Image m_icon = null!;

    /// <summary>The open picture and the locked one.</summary>
    [Authored]
    Sprite[] m_iconSprites = [];

    [Authored]
    protected Entity m_treasure = null!;

    [Authored]
    Entity m_ballPos = null!;

    [Authored]
    ClipPlayer m_animBounce = null!;

    [Authored, AnimatorNames(UP_DOWN)]
    Animator m_animator = null!;

    [Authored]
    public Button Button { get; private set; } = null!;

    bool m_showStar;

    public string MyLevelName { get; private set; } = "";

    public int Index { get; private set; }

    /// <summary>Where the player's marker stands.</summary>
    public Entity BallPos => m_ballPos;

    public void Init(EventModeMap map, int index, bool hasLevelResult)
    {
        (MyLevelName, Index) = (map.LevelPath(index), index);
        int saved = map.SavedLevel;
        bool open = index <= saved;
        if (m_iconSprites.Length > 1)
            m_icon.Sprite = m_iconSprites[open ? 0 : 1];
        UpdateText($"{index + 1}");
        m_showStar = open && index < map.LoadPoints().Count;
        ActivateFlag(index == saved);
        if (index == saved && !hasLevelResult)
            PlayUpDown();
        m_treasure.SetActive(false);
        Decorate(index);
        Button.Interactable = open;
        if (open)
            Listen(Button.Click, () => map.ItemOnClick(index));
    }

    /// <summary>Whatever stands on the island besides the player: here, the treasure of a boss.</summary>
    protected virtual void Decorate(int index) =>
        m_treasure.SetActive(MyLevelName.Contains("boss", StringComparison.OrdinalIgnoreCase));

    public void UpdateStar(int collectedStars) => DisplayStar(m_showStar, collectedStars);

    /// <summary>The island to play next waves its flag in a glow until the map closes.</summary>
    public void PlayUpDown() => m_animator.SetBool(UP_DOWN, true);

    /// <summary>The island gives under a marker that takes off.</summary>
    public void Bounce() => m_animBounce.Play();

    public void OnClick() => m_animBounce.Play();
}
