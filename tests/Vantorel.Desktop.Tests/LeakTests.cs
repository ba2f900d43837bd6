/*
 * Plays through the home popups and the first world's levels over and over, and fails if more
 * objects of some kind are alive afterwards than after the first round. Tour drives the game, Look
 * ticks and draws each screen and counts it as a change, and Count lets things settle before it
 * takes a census by kind. Session and studio are shared by these steps, so their order matters:
 * assets load first, then the levels are opened up, then the home screen must be reached.
 */
using Vantorel.Desktop.Windowing;
using Vantorel.Engine.Objects;
using Vantorel.Engine.Objects.Messages;
using Vantorel.Engine.Routines;
using Vantorel.Engine.Tweens;
using Vantorel.Game.Foundation.Catalogue;
using Vantorel.Game.Foundation.Configuration;
using Vantorel.Game.Foundation.Constants;
using Vantorel.Game.Gameplay.Hub;
using Vantorel.Game.Home;
using Vantorel.Game.Popups;
using Vantorel.Workbench.Play;
using Vantorel.Workbench.Routes;

namespace Vantorel.Desktop.Tests;

public sealed class LeakTests : IDisposable
{
    /// <summary>
    /// Serves both as the wait before a count and as the limit on ticks for closing popups.
    /// </summary>
    const int SETTLING_TICKS = 600;
    const string LIVE = "entities";
    const string DESTROYED = "destroyed entities";

    static readonly PopupType[] s_atHome =
    [
        PopupType.Skin,
        PopupType.DailyReward,
        PopupType.LuckySpin,
        PopupType.Treasure,
        PopupType.LeaderBoard,
        PopupType.BoosterStore,
        PopupType.UniqueSkinStore,
        PopupType.InfoUser,
        PopupType.ModeSelection,
    ];

    readonly Studio m_studio;
    readonly GameSession m_session;
    int m_changes;

    public LeakTests()
    {
        Assert.SkipWhen(DisplayProbe.FindProblem() is not null, "needs a display, which ./test provides");
        m_studio = new();
        m_session = new(new() { ScreenSize = new(480, 270), Remote = { [RemoteConfig.KEY_FORCE_PLAY_BEGIN] = false } });
    }

    public void Dispose()
    {
        m_session.Dispose();
        m_studio.Dispose();
    }

    [Fact]
    public void AHundredChangesOfScreenLeaveNothingBehind()
    {
        m_session.WaitForAssets();
        ConfigLoader.CheatLevel(int.MaxValue, world: 0);
        m_session.WaitForScreen(SceneType.Home);

        // The first round fills what is meant to last, such as loaded templates.
        Tour();
        Dictionary<string, int> before = Count();
        // Starting from zero drops the changes of the first round. Only whole rounds are played,
        // so both counts are taken at the same point of a tour, and the total may pass 100: with
        // 10 levels a round makes 9 + 3 * 10 = 39 changes, and three rounds make 117.
        for (m_changes = 0; m_changes < 100; )
            Tour();
        Dictionary<string, int> after = Count();

        // Only growth counts as a leak. A kind that was absent before counts as zero, so its first
        // appearance is reported too.
        string[] grown =
        [
            .. after
                .Where(kind => kind.Value > before.GetValueOrDefault(kind.Key))
                .Select(kind => $"{kind.Key}: {before.GetValueOrDefault(kind.Key)} became {kind.Value}"),
        ];
        TestContext.Current.TestOutputHelper!.WriteLine(string.Join(", ", after));
        Assert.True(grown.Length == 0, string.Join('\n', grown));

        // Scratch lists may remember the latest level, but nothing may keep one of each.
        Assert.InRange(after.GetValueOrDefault(DESTROYED), 0, 3 * after[LIVE]);
    }

    /// <summary>
    /// The order of the first two arms matters, since a destroyed entity would otherwise be counted
    /// as a live one. Null means that the object is not counted.
    /// </summary>
    static string? KindOf(object thing) =>
        thing switch
        {
            Entity { IsGone: true } => DESTROYED,
            Entity => LIVE,
            Component => "components",
            Subscription => "listeners",
            Tween => "tweens",
            Routine => "routines",
            _ when thing.GetType() is { Name: "Body" or "Fixture" } solvers => $"solver's {solvers.Name}",
            _ => null,
        };

    void Tour()
    {
        foreach (PopupType popup in s_atHome)
            Visit(popup);
        for (int level = 0; level < ConfigLoader.worlds[0].levels.Count; level++)
        {
            MainController.PlayGame(world: 0, level, PlayMode.Normal);
            Arrive(SceneType.Game);
            Pilot pilot = new(m_session);
            pilot.Play(Route.Parse("right for 1", nameof(LeakTests)));
            pilot.LetGo();
            Visit(PopupType.Pause);
            GameController.QuitLevel();
            Arrive(SceneType.Home);
        }
    }

    void Arrive(SceneType screen)
    {
        m_session.WaitForScreen(screen);
        Look();
    }

    void Visit(PopupType popup)
    {
        ClosePopups();
        MainController.OpenPopup(popup);
        Look();
        ClosePopups();
    }

    void Look()
    {
        m_session.TickSeconds(1);
        m_studio.Take(m_session.World);
        m_changes++;
    }

    void ClosePopups()
    {
        // The popup is read anew after each tick, so one that shows up behind another is closed as
        // well. The ticks are counted across all of them, not for each.
        for (int ticks = 0; m_session.Spectator.Popup is { } open; ticks++)
        {
            Assert.True(ticks < SETTLING_TICKS, $"{open} does not close");
            MainController.ClosePopup(open);
            m_session.Tick();
        }
    }

    Dictionary<string, int> Count()
    {
        // Settling comes first, as a popup may open during these ticks and would add its own
        // objects to the count.
        m_session.Tick(SETTLING_TICKS);
        ClosePopups();

        // Textures are freed once a number of pictures has gone by without them.
        for (int i = 0; i < 10; i++)
            m_studio.Take(m_session.World);
        Dictionary<string, int> counts = Census
            .Take()
            .Select(KindOf)
            .OfType<string>()
            .CountBy(kind => kind)
            .ToDictionary();
        counts["textures"] = m_studio.TextureCount;
        return counts;
    }
}
