/*
 * Plays a timed show across the islands of one world, then starts the level after the one won.
 * OnShow picks a route and checks it against the next boss level. If it fits, Build fills the grid
 * and IActionView runs the growing, the growl and the jumps in turn; otherwise the show is left
 * out, and both ways end in PlayNextLevel. The start level and world are stored first because the
 * later steps work from them.
 */
using Vantorel.Game.Home.Screen;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Home.Maps;

/// <summary>A short show of the way from the level just won to the next boss, after which the next level starts.</summary>
public sealed class WorldTargetView : Component
{
    const float LEAD_IN = 0.25f;
    const float GROW_TIME = 0.5f;
    const float GROW_INTERVAL = 0.2f;
    const float CAGE_FADE_TIME = 0.5f;
    const float FRIGHT_DELAY = 1;
    const float PAUSE_AFTER_GROWL = 1;
    const float JUMP_HEIGHT = 2;
    const float JUMP_TIME = 0.6f;
    const float JUMP_INTERVAL = 0.9f;
    const float END_SOUND_DELAY = 0.1f;
    const float END_DELAY = 0.15f;

    // The islands that the ball jumps along.
    static readonly int[] NEAR_INTRO_LEVEL_0 = [0, 1];
    /// <summary>
    /// The first entry is the level just won and the last the one that PlayNextLevel starts, here 5
    /// + 1 = 6, so the ball lands where play goes on.
    /// </summary>
    static readonly int[] NEAR_INTRO_LEVEL_5 = [5, 3, 6];

    [Authored]
    MainScene m_scene = null!;

    [Authored]
    Entity m_panel = null!;

    [Authored]
    Image m_background = null!;

    [Authored]
    Label m_textStars = null!;

    [Authored]
    GridLayout m_containerPage = null!;

    [Authored]
    Template m_items = null!;

    [Authored]
    SoundClip? m_soundBallJump,
        m_soundEndScreen;

    readonly List<WorldTargetIsLand> m_worldTargetIsLand = [];
    int m_startLevel;
    int m_worldIndex;

    int LevelCount => ConfigLoader.GetWorldByIndex(m_worldIndex)!.levels.Count;

    protected override void Created() => Listen(MainController.showWorldTargetEvent, OnShow);

    void OnShow(int startLevel, int worldIndex)
    {
        (m_startLevel, m_worldIndex) = (startLevel, worldIndex);
        MainModel.UpdateLevelIntroWorldTarget($"{ConfigLoader.GetFakeLevelIndex(startLevel, worldIndex)}");

        bool nextNear = startLevel == 0;
        int[] route = nextNear ? NEAR_INTRO_LEVEL_0 : NEAR_INTRO_LEVEL_5;
        // When no further boss is found this is -1, which lies below the end of either route, so
        // the show is skipped.
        int bossLevel = ConfigLoader.GetNextBossLevel(worldIndex, startLevel + (nextNear ? 1 : 2))?.level ?? -1;
        // Only a win of level 0 or 5 gets a show: a win of 3 picks the second route, whose first
        // entry is 5. The boss must lie at or past the last stop, so that Build makes an island
        // for each stop.
        if (route[0] == startLevel && route[^1] <= bossLevel && bossLevel < LevelCount)
        {
            Build(bossLevel);
            Run(IActionView(route));
        }
        else
        {
            // The transition that brought Home has to open before it can close again.
            After(Wait.Until(() => m_scene.m_ready), PlayNextLevel);
        }
    }

    void Build(int bossLevel)
    {
        m_panel.SetActive(true);
        m_background.ShowWorld(m_worldIndex);
        m_textStars.Text = $"{MainModel.totalStar}";
        m_containerPage.Entity.DestroyChildren();
        m_worldTargetIsLand.Clear();
        // Starts at level 0 so that an island's index in the list is its level number, which the
        // route and the slices rely on.
        for (int level = 0; level <= bossLevel; level++)
        {
            WorldTargetIsLand island = m_items.Instantiate<WorldTargetIsLand>(m_containerPage.Entity);
            island.OnDisplay(new IslandLevel(m_worldIndex, level), m_startLevel, level % m_containerPage.Columns == 0);
            if (level > m_startLevel)
                island.Entity.LocalScale = Vector2.Zero;
            m_worldTargetIsLand.Add(island);
        }
    }

    IEnumerator<Wait> IActionView(int[] route)
    {
        yield return Wait.For(IScaleIsLand());
        yield return Wait.For(IBossGrowl());
        yield return Wait.For(IJumpBall(route));
        yield return Wait.Seconds(END_SOUND_DELAY);
        SoundManager.PlaySound(m_soundEndScreen);
        yield return Wait.Seconds(END_DELAY);
        PlayNextLevel();
    }

    IEnumerator<Wait> IScaleIsLand()
    {
        yield return Wait.Seconds(LEAD_IN);
        // The first island is already at full size, so its turn is only a pause. The others
        // overlap, each growing for 0.5 s but starting 0.2 s apart.
        foreach (WorldTargetIsLand island in m_worldTargetIsLand[m_startLevel..])
        {
            island.Entity.TweenScale(1, GROW_TIME).Eased(Ease.OutBack);
            yield return Wait.Seconds(GROW_INTERVAL);
        }
        yield return Wait.Seconds(GROW_TIME);
    }

    IEnumerator<Wait> IBossGrowl()
    {
        List<WorldTargetIsLand> cages = m_worldTargetIsLand.FindAll(island => island.IsCage);
        cages.ForEach(island => island.ShowCage(CAGE_FADE_TIME));
        float growl = m_worldTargetIsLand.Find(island => island.IsBoss)?.BossGrowl() ?? 0;
        // Runs beside the wait below, which lasts at least as long: without a boss it is 0 + 1 s.
        After(FRIGHT_DELAY, () => cages.ForEach(island => island.BallScared()));
        yield return Wait.Seconds(growl + PAUSE_AFTER_GROWL);
    }

    IEnumerator<Wait> IJumpBall(int[] route)
    {
        yield return Wait.Seconds(LEAD_IN);
        // OnDisplay shows the ball on the island of the level just won, and this one ball makes
        // the whole journey.
        Entity ball = m_worldTargetIsLand[m_startLevel].Ball;
        for (int stop = 1; stop < route.Length; stop++)
        {
            WorldTargetIsLand target = m_worldTargetIsLand[route[stop]];
            ball.SetParent(m_panel); // in front of the islands that it passes
            m_worldTargetIsLand[route[stop - 1]].Bounce();
            SoundManager.PlaySound(m_soundBallJump);
            ball.TweenJump(target.TargetPosition, JUMP_HEIGHT, JUMP_TIME).Eased(Ease.Linear);
            yield return Wait.Seconds(JUMP_TIME);
            target.Bounce();
            target.Unlock();
            // The rest of the beat, 0.9 - 0.6 = 0.3 s, keeps the jumps 0.9 s apart.
            yield return Wait.Seconds(JUMP_INTERVAL - JUMP_TIME);
        }
    }

    /// <summary>
    /// Steps over the end of a world: with 12 levels, a win of level 11 gives 12 &lt; 12, which is
    /// false, so level 0 of the next world starts.
    /// </summary>
    void PlayNextLevel()
    {
        (int world, int level) =
            m_startLevel + 1 < LevelCount ? (m_worldIndex, m_startLevel + 1) : (m_worldIndex + 1, 0);
        MainController.ActiveReady(false);
        MainController.PlayGame(world, level, PlayMode.Normal);
        LeaderBoardManager.api?.GetTopUser(ConfigLoader.GetFakeLevelIndex(level, world));
    }
}
