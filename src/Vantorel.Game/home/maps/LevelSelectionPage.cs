namespace Vantorel.Game.Home.Maps;

/// <summary>One page of the level selection: it builds its islands when first needed, and starts their levels.</summary>
public sealed class LevelSelectionPage : Component
{
    const float PLAY_DELAY = 0.5f;

    /// <summary>The island of a world that has none of its own.</summary>
    [Authored]
    Template m_defaultIsland = null!;

    [Authored]
    GridLayout m_grid = null!;

    LevelPage m_stretch;
    bool m_ready = true;

    /// <summary>In level order.</summary>
    public List<WorldLevelIsland> islands { get; } = [];

    public int IslandAmount => islands.Count;

    public void Init(LevelPage stretch) => m_stretch = stretch;

    /// <summary>Builds the islands, once. They stay transparent until they are faded in.</summary>
    public void SpawnAllIsland()
    {
        if (IslandAmount > 0)
            return;
        Template template = m_stretch.Config.levelPrefab ?? m_defaultIsland;
        for (int i = 0; i < m_stretch.LevelCount; i++)
        {
            int level = m_stretch.LevelStart + i;
            WorldLevelIsland island = template.Instantiate<WorldLevelIsland>(Entity);
            island.Show(new IslandLevel(m_stretch.World, level), startsRow: i % m_grid.Columns == 0);
            island.SetAlpha(0);
            Listen(island.Button.Click, () => ItemOnclick(level));
            islands.Add(island);
        }
    }

    public void ShowHideChild(bool toShow) => islands.ForEach(island => island.Entity.SetActive(toShow));

    public void FadeChild(float targetAlpha) => islands.ForEach(island => island.Fade(targetAlpha));

    /// <summary>Starts a level of this page's world.</summary>
    public void ItemOnclick(int level)
    {
        SoundManager.PlayClick();
        if (!m_ready)
            return;
        MainController.ActiveReady(false);
        Run(DelayPlayGame(level));
    }

    protected override void Created() => Listen(MainController.activeReadyEvent, ready => m_ready = ready);

    IEnumerator<Wait> DelayPlayGame(int level)
    {
        yield return Wait.Seconds(PLAY_DELAY);
        MainController.PlayGame(m_stretch.World, level, PlayMode.Normal);
    }
}
