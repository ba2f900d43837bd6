using Vantorel.Game.Home.Bonus;
using Vantorel.Game.Home.Maps;

namespace Vantorel.Game.Home.EventMaps;

/// <summary>
/// The map of a mode that has a level list of its own: a path of islands with the player's marker on the current one,
/// the stars won, and what became of the mode's last level. The map of each mode keeps only what differs.
/// </summary>
public abstract class EventModeMap : Component
{
    const float RESULT_DELAY = 1;
    const float JUMP_DELAY = 1;
    const float START_DELAY = 0.5f;

    /// <summary>From one marker's take-off to the next, when more than one stands on an island.</summary>
    const float MARKER_STAGGER = 0.5f;

    [Authored]
    IslandHop m_hop = new() { ballJumpHeight = 160, easeMode = Ease.OutQuad };

    [Authored]
    WidgetGroup m_panel = null!;

    [Authored]
    Entity m_islandContainer = null!;

    [Authored]
    Template m_island = null!;

    /// <summary>Where each island lies, in the order of the levels.</summary>
    [Authored]
    Vector2[] m_spots = [];

    /// <summary>What stands on the current island, each at its own point of the island. They are drawn over the path.</summary>
    [Authored]
    protected Entity[] m_markers = [];

    /// <summary>Where each marker stands, from the island's ball point; none stands on the point itself.</summary>
    [Authored]
    string[] m_markerPoints = [];

    [Authored]
    Label m_starText = null!;

    [Authored]
    Entity m_winObject = null!,
        m_failObject = null!,
        m_playButton = null!,
        m_retryButton = null!,
        m_comingSoon = null!;

    [Authored]
    CoinRain m_coinRain = null!;

    [Authored]
    SoundClip? m_audioVictory,
        m_audioFail,
        m_audioJump;

    readonly List<EventLevelUI> m_islands = [];

    /// <summary>The island that the map was opened on: that of the mode's last level, or the saved one.</summary>
    int m_currentLevel;
    int m_ballPosIndex;
    bool m_ballJumping;

    public abstract PlayMode Mode { get; }

    protected abstract Signal ShowEvent { get; }

    /// <summary>How far the player has come in the mode: the furthest island that may be played.</summary>
    public abstract int SavedLevel { get; }

    public abstract int LevelCount { get; }

    /// <summary>The stars won in each level of the mode, as saved.</summary>
    public abstract List<int> LoadPoints();

    public abstract string LevelPath(int index);

    protected LevelResult? OwnResult => MainModel.levelResult is { } result && result.playMode == Mode ? result : null;

    int IslandCount => Math.Min(LevelCount, m_spots.Length);

    protected override void Created() => Listen(ShowEvent, OnShow);

    /// <summary>Dresses the markers as the mode wants them.</summary>
    protected virtual void DressMarkers() { }

    /// <summary>The level that Play starts.</summary>
    protected virtual int PlayLevel() =>
        Math.Clamp(m_currentLevel + (OwnResult is { isComplete: true } ? 1 : 0), 0, IslandCount - 1);

    /// <summary>What the mode does besides hiding the map when the player leaves it.</summary>
    protected virtual void Left() { }

    void OnShow()
    {
        LevelResult? result = OwnResult;
        m_currentLevel = Math.Min(result?.mapLevel ?? SavedLevel, Math.Max(IslandCount - 1, 0));
        m_ballJumping = false;
        StopRoutines();
        ParkMarkers();
        DressMarkers();

        m_panel.Entity.SetActive(true);
        m_panel.Interactable = true;
        m_winObject.SetActive(false);
        m_failObject.SetActive(false);
        m_retryButton.SetActive(false);
        m_comingSoon.SetActive(IslandCount == 0);
        m_playButton.SetActive(IslandCount > 0 && result is null);
        m_ballPosIndex = m_currentLevel;
        m_starText.Text = $"{LoadPoints().Sum()}";

        CreateAllIsland(hasLevelResult: MainModel.levelResult is not null);
        UpdateBallPosition();
        if (result is null || IslandCount == 0)
            return;
        if (result.skin > 0)
            MainController.BuyCoinSkin(0, $"{result.skin}");
        Run(ShowLevelResult(result));
    }

    void CreateAllIsland(bool hasLevelResult)
    {
        ClearAllIsland();
        List<int> points = LoadPoints();
        for (int index = 0; index < IslandCount; index++)
        {
            EventLevelUI island = m_island.Instantiate<EventLevelUI>(m_islandContainer);
            island.Entity.LocalPosition = m_spots[index];
            island.Init(this, index, hasLevelResult);
            island.UpdateStar(points.ElementAtOrDefault(index));
            m_islands.Add(island);
        }
    }

    void ClearAllIsland()
    {
        ParkMarkers();
        m_islandContainer.DestroyChildren();
        m_islands.Clear();
    }

    void ParkMarkers()
    {
        foreach (Entity marker in m_markers)
        {
            marker.KillTweens();
            marker.SetActive(false);
        }
    }

    void UpdateBallPosition()
    {
        if (m_islands.Count == 0)
            return;
        foreach ((int index, Entity marker) in m_markers.Index())
        {
            marker.SetActive(true);
            marker.Position = PointOf(m_islands[m_currentLevel], index).Position;
        }
    }

    Entity PointOf(EventLevelUI island, int marker) =>
        m_markerPoints.ElementAtOrDefault(marker) is { } point ? island.BallPos.Find(point)! : island.BallPos;

    IEnumerator<Wait> ShowLevelResult(LevelResult result)
    {
        // A frame later, when the coin bars have started counting to the whole wallet.
        After(Wait.Frame, () => CoinRain.HoldBack(result.coin));
        yield return Wait.Seconds(RESULT_DELAY);
        m_winObject.SetActive(result.isComplete);
        m_failObject.SetActive(!result.isComplete);
        m_coinRain.Play(result.coin);
        if (!result.isComplete)
        {
            m_retryButton.SetActive(true);
            SoundManager.PlaySound(m_audioFail);
            yield break;
        }
        SoundManager.PlaySound(m_audioVictory);
        if (m_currentLevel >= IslandCount - 1)
            yield break;
        yield return Wait.Seconds(JUMP_DELAY);
        yield return Wait.For(BallJumpToNextIsland());
    }

    /// <summary>Every marker jumps on to the next island, one after the other; the last to land ends the jump.</summary>
    IEnumerator<Wait> BallJumpToNextIsland()
    {
        if (m_ballJumping || !m_panel.Entity.IsActive)
            yield break;
        m_playButton.SetActive(false);
        m_ballJumping = true;
        int target = Math.Min(m_ballPosIndex + 1, IslandCount - 1);
        (EventLevelUI from, EventLevelUI to) = (m_islands[m_ballPosIndex], m_islands[target]);
        from.Bounce();
        foreach ((int index, Entity marker) in m_markers.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(MARKER_STAGGER);
            SoundManager.PlaySound(m_audioJump);
            m_hop.Hop(marker, PointOf(to, index));
        }
        yield return Wait.Seconds(m_hop.ballJumpTime);

        m_ballPosIndex = target;
        m_ballJumping = false;
        from.ActivateFlag(false);
        to.PlayUpDown();
        m_playButton.SetActive(true);
    }

    void StartLevel(int level)
    {
        m_panel.Interactable = false;
        MainController.ActiveReady(false);
        MainController.PlayGame(world: 0, level, Mode);
    }

    /// <summary>A tap on an island that may be played. The first one starts its level, a moment later.</summary>
    public void ItemOnClick(int level)
    {
        if (!m_panel.Interactable)
            return;
        m_panel.Interactable = false;
        SoundManager.PlayClick();
        m_islands[level].OnClick();
        After(START_DELAY, () => StartLevel(level));
    }

    [Handler]
    void PlayOnClick()
    {
        SoundManager.PlayClick();
        StartLevel(PlayLevel());
    }

    [Handler]
    void RetryOnClick()
    {
        SoundManager.PlayClick();
        if (OwnResult is { } result)
            StartLevel(result.mapLevel);
    }

    [Handler]
    void BackOnClick()
    {
        SoundManager.PlayClick();
        StopRoutines();
        ClearAllIsland();
        m_panel.Entity.SetActive(false);

        // The campaign's result, if that is what is held, still belongs to the Home screen underneath.
        if (OwnResult is not null)
            MainModel.levelResult = null;

        // Coins that were held back for a rain will not fly now.
        MainController.UpdateCoin(0);
        Left();
    }
}
