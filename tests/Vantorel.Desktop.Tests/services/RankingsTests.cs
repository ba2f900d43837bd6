using Vantorel.Desktop.Windowing;
using Vantorel.Engine.Animation;
using Vantorel.Engine.Drawing;
using Vantorel.Engine.Host;
using Vantorel.Engine.Objects;
using Vantorel.Engine.Ui;
using Vantorel.Engine.Ui.Controls;
using Vantorel.Game.Foundation.Catalogue;
using Vantorel.Game.Foundation.Configuration;
using Vantorel.Game.Foundation.Constants;
using Vantorel.Game.Foundation.Progress;
using Vantorel.Game.Home;
using Vantorel.Game.Level.Pickups.Signs;
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Ranks;
using Vantorel.Game.Services;
using Vantorel.Game.Services.Leaderboard;
using Vantorel.Tests;
using Vantorel.Workbench.Levels;
using Vantorel.Workbench.Play;
using Vantorel.Workbench.Routes;

namespace Vantorel.Desktop.Tests.Services;

/// <summary>Two players and the leaderboard server, as they would meet: through the game's own screens, in a window.</summary>
public sealed class RankingsTests : IDisposable
{
    const string WINDFALL = "summer_fans";
    const string PACKING_SHED = "summer_belts";
    const string NEW_NAME = "Annabel7";

    /// <summary>Where each level's route can stand still for a while, the clock running, without harm; empty for its start.</summary>
    static readonly Dictionary<string, string> s_idleAfter = new()
    {
        [WINDFALL] = "wait until grounded\n",
        [PACKING_SHED] = "",
    };

    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-ranks-").FullName;
    readonly Studio m_studio;
    RanksServer m_server;

    public RankingsTests()
    {
        Assert.SkipWhen(DisplayProbe.FindProblem() is not null, "needs a display, which ./test provides");
        m_studio = new();
        m_server = new(Path.Combine(m_folder, "server", "ranks.db"));
    }

    public void Dispose()
    {
        m_server.Dispose();
        m_studio.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    [Fact]
    public void PlayersSeeTheirRanksRenameAndAreOvertakenAndTheServerRestartedKeepsEveryRank()
    {
        // Ann dawdles on the way through Windfall, so that Bob, who doesn't, beats her there.
        Run ann = Play("ann", WINDFALL, dawdle: true);
        Assert.Equal((Outcome.Won, true, 0), (ann.Report.Outcome, ann.Ready, ann.Podium.Length));
        Assert.Equal(Outcome.Won, Play("ann", "summer_belts").Report.Outcome);

        // Her next attempt finds her on the podium, and the rank button opens the leaderboard.
        Run again = Play("ann", WINDFALL, dawdle: true);
        Assert.Equal(["You", $"{ann.Score}"], again.Podium);
        Assert.Equal(PopupType.LeaderBoard, Visit("ann", "click button-rank\nwait until popup is LeaderBoard").Popup);

        // She renames herself, and the name popup shows her new name the next time.
        Visit("ann", $"click input-name\ntype {NEW_NAME}\nclick button-submit\nwait 2", opens: PopupType.InfoUser);
        Assert.Equal(NEW_NAME, Visit("ann", "wait 1", opens: PopupType.InfoUser).ShownName);

        // Bob, new, sees her under that name, then beats her and moves her down.
        Run bob = Play("bob", WINDFALL);
        Assert.Equal([NEW_NAME, $"{ann.Score}"], bob.Podium);
        Assert.True(bob.Score > ann.Score, $"Bob's {bob.Score} should beat Ann's {ann.Score}");
        string[] after = [bob.Name, $"{bob.Score}", "You", $"{ann.Score}"];
        Assert.Equal(after, Play("ann", WINDFALL, dawdle: true).Podium);

        m_server = m_server.Restart();
        string picture = Path.Combine(AppContext.BaseDirectory, "rankings-podium.png");
        File.Delete(picture);
        Assert.Equal(after, Play("ann", WINDFALL, dawdle: true, picture).Podium);
        Assert.True(File.Exists(picture), "The podium was never drawn whole");
        Assert.Equal(["You", $"{bob.Score}", NEW_NAME, $"{ann.Score}"], Play("bob", WINDFALL).Podium);
    }

    [Fact]
    public void APlayerWithTwoLevelsWonSeesTheLastOnesRankingAndTheirCoinsFromHome()
    {
        // Bob sets the pace in the Packing Shed; Ann, who has won Windfall before it, dawdles there.
        Run bob = Play("bob", PACKING_SHED);
        Assert.Equal(Outcome.Won, Play("ann", WINDFALL).Report.Outcome);
        Run ann = Play("ann", PACKING_SHED, dawdle: true);
        Assert.Equal((Outcome.Won, Outcome.Won), (bob.Report.Outcome, ann.Report.Outcome));
        Assert.True(bob.Score > ann.Score, $"Bob's {bob.Score} should beat Ann's {ann.Score}");

        // Her campaign stands at the level after the two, which nobody has a place on yet.
        Board board = Look(
            "ann",
            "given world-level 1\ngiven map-level 2\n",
            "wait until item-1.active\nwait 1\nclick tab-coin\nwait 1"
        );
        Assert.Equal("Level 13", board.Tab);
        Assert.Equal([$"1 {bob.Name} {bob.Score}", $"2 You {ann.Score}"], board.Rows);
        Assert.Equal(("2", $"{ann.Score}", false), (board.Rank, board.Value, board.Waiting));
        Assert.True(board.Coins > 0, "Two levels won brought no coins");
        Assert.Equal(("-", $"{board.Coins}", $"{board.Coins}"), (board.CoinRank, board.CoinValue, board.CoinCount));
        Assert.Equal(("Coins are not ranked", false), (board.CoinNote, board.CoinWaiting));

        // A level that nobody has finished says so as soon as the answer comes.
        Board empty = Look(
            "ann",
            "given world-level 1\ngiven map-level 5\n",
            "wait until loading/nothing.active and not loading/waiting.active"
        );
        Assert.Equal(
            ("Level 16", "No rankings yet", "-", "0", false),
            (empty.Tab, empty.Nothing, empty.Rank, empty.Value, empty.Waiting)
        );
        Assert.Empty(empty.Rows);
    }

    /// <summary>What the leaderboard from Home showed on each of its pages.</summary>
    sealed class Board
    {
        public string Tab = "";
        public string[] Rows = [];
        public string Rank = "",
            Value = "";
        public bool Waiting;
        public string Nothing = "";
        public int Coins;
        public string CoinRank = "",
            CoinValue = "",
            CoinCount = "",
            CoinNote = "";
        public bool CoinWaiting;
    }

    /// <summary>Opens the leaderboard with Home's rank button, looks at its level page, then follows the route.</summary>
    Board Look(string player, string given, string steps)
    {
        Board board = new();
        static string Text(Entity root, string path) => root.Find(path)?.Get<Label>()?.Text ?? "";
        Visit(
            player,
            $"click button-rank\nwait until popup is LeaderBoard\n{steps}",
            given: given,
            look: () =>
            {
                if (Scene.Find<PopupLeaderBoard>()?.Entity.Find("panel") is not { } panel)
                    return;
                Entity loading = panel.Find("loading")!;
                bool waiting = loading.Find("waiting")!.IsActive;
                if (panel.Find("page-level") is { IsActive: true } page)
                {
                    board.Tab = Text(panel, "tabs/tab-level/label");
                    board.Rows =
                    [
                        .. page.GetAllInChildren<ItemInfoUser>()
                            .Where(row => row.Entity.Find("parts/user")!.IsActive)
                            .Select(row =>
                                $"{row.Rank} {Text(row.Entity, "parts/user")} {Text(row.Entity, "parts/score")}"
                            ),
                    ];
                    (board.Rank, board.Value, board.Waiting) = (
                        Text(panel, "me/my-rank"),
                        Text(panel, "me/my-value"),
                        waiting
                    );
                    board.Nothing = loading.IsActive && !waiting ? Text(loading, "nothing/caption") : "";
                }
                if (panel.Find("page-coin") is { IsActive: true } coins)
                {
                    board.Coins = MainModel.totalCoin;
                    (board.CoinRank, board.CoinValue, board.CoinWaiting) = (
                        Text(panel, "me/my-rank"),
                        Text(panel, "me/my-value"),
                        loading.IsActive
                    );
                    (board.CoinCount, board.CoinNote) = (Text(coins, "count/label"), Text(coins, "note"));
                }
            }
        );
        return board;
    }

    /// <summary>What a player saw in one launch of the game.</summary>
    sealed record Run(
        RunReport Report,
        bool Ready,
        string[] Podium,
        int Score,
        string Name,
        PopupType? Popup,
        string ShownName
    );

    SessionOptions Options(string player)
    {
        SessionOptions options = new()
        {
            DataFolder = Path.Combine(m_folder, player),
            ScreenSize = new(1440, 1080),
            Remote = { [RemoteConfig.KEY_FORCE_PLAY_BEGIN] = false },
        };
        options.Services.Add(new ServiceSettings { leaderboardAddress = m_server.Address });
        return options;
    }

    /// <summary>Plays a level by its own route, waiting on the way while the clock runs if told, and watches its podium.</summary>
    /// <param name="picture">Where to keep a picture of the podium once it has faded in.</param>
    Run Play(string player, string level, bool dawdle = false, string? picture = null)
    {
        SessionOptions options = Options(player);
        LevelSource source = LevelSource.Find(level, options.Content);
        Route route = dawdle
            ? Route.Parse(
                File.ReadAllText(source.RoutePath).ReplaceFirst(s_idleAfter[level], s_idleAfter[level] + "wait 10\n"),
                source.RoutePath
            )
            : source.ReadRoute()!;
        string[] podium = [];
        (bool ready, int score, string name) = (false, 0, "");
        int? number = null;
        RunReport report = new Playthrough(options, source, route)
        {
            // The game plays on after the win until the score has reached the server.
            LastWatchedTick = 20_000,
            Watch = pilot =>
            {
                if (Scene.Find<ObjectStage>()?.Entity is { } stage && stage.Require<Rig>().Alpha > 0)
                {
                    podium =
                    [
                        .. stage
                            .GetAllInChildren<WorldText>()
                            .Where(text => text.Entity.IsActive)
                            .Select(text => text.Text),
                    ];
                    if (picture is not null && !File.Exists(picture) && stage.Require<Rig>().Alpha >= 1)
                        m_studio.Take(World.Current).Save(picture);
                }
                if (LeaderBoardManager.api is { ready: true } client)
                    (ready, name) = (true, client.NameUser);
                if (pilot.Spectator.HasWon && MainModel.leaderboardScore is { } record)
                    score = Math.Max(score, record.TotalScore);
                number ??= ConfigLoader.GetFakeLevelIndex(MainModel.gameInfo.level, MainModel.gameInfo.world);
                // The stage may have asked for its list only as the ball rolled by it, just before home.
                bool staged =
                    podium.Length > 0 && (picture is null || File.Exists(picture)) || Scene.Find<ObjectStage>() is null;
                if (pilot.Spectator.HasWon && staged && LeaderBoardManager.api.GetNearbyRank(number.Value) is not null)
                    throw new RouteException(Outcome.Won, "");
            },
        }.Play();
        return new(report, ready, podium, score, name, null, "");
    }

    /// <summary>Launches to Home, opens a popup there if told, and follows the route, looking at the screen at every tick.</summary>
    Run Visit(
        string player,
        string steps,
        PopupType? opens = null,
        string given = "given map-level 14\n",
        Action? look = null
    )
    {
        (PopupType? popup, string shown) = (null, "");
        (bool opened, bool cleared) = (false, false);
        Route route = Route.Parse(
            $"{given}wait until screen is Home\nwait 3\n{(opens is { } type ? $"wait until popup is {type}\n" : "")}{steps}",
            "visit.route"
        );
        RunReport report = new Playthrough(Options(player), null, route)
        {
            Watch = pilot =>
            {
                // The gifts that Home offers by itself are put aside.
                if (pilot.Spectator.Popup is { } other and not (PopupType.LeaderBoard or PopupType.InfoUser))
                    MainController.ClosePopup(other);
                else if (
                    opens is { } type
                    && !opened
                    && pilot.Spectator.Screen == SceneType.Home
                    && LeaderBoardManager.api is { ready: true }
                )
                {
                    // Nothing on Home offers the name popup yet, so the test opens it where the offer would.
                    MainController.OpenPopup(type);
                    opened = true;
                }
                popup = pilot.Spectator.Popup ?? popup;
                look?.Invoke();
                if (Scene.FindNamed("input-name")?.Get<InputField>() is { } field)
                {
                    shown = shown == "" ? field.Text : shown;
                    // Emptied as a player would with Backspace, before the first letter is typed.
                    if (!cleared)
                        (field.Text, cleared) = ("", true);
                }
            },
        }.Play();
        Assert.True(report.Failure is null, report.Failure);
        return new(report, true, [], 0, "", popup, shown);
    }
}

static class Texts
{
    public static string ReplaceFirst(this string text, string old, string replacement) =>
        text.IndexOf(old, StringComparison.Ordinal) is >= 0 and int at
            ? string.Concat(text.AsSpan(0, at), replacement, text.AsSpan(at + old.Length))
            : throw new ArgumentException($"'{old.Trim()}' is not in the route");
}
