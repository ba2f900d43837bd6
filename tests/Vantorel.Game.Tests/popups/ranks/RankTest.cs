/*
 * Prepares the options before launch, with a server address, a log listener and a small level, and
 * offers the steps that the ranking tests share. Each request goes to DataFor, which makes up rows
 * from OldRank and NewRank. LogIn, EnterLevel and WinLevel build on one another, and each ends
 * when the matching answer shows in the log. Those log lines are kept for the whole test, to wait
 * on, to count and to search for leaked ids at the end.
 */
using System.Text.Json;
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Ranks;
using Vantorel.Game.Services;
using Vantorel.Game.Services.Leaderboard;
using Vantorel.Game.Tests.Home;
using Vantorel.Tests;
using static Vantorel.Tests.LoopbackServer;

namespace Vantorel.Game.Tests.Popups.Ranks;

/// <summary>The game at a ranked level, and a leaderboard on loopback in which a win takes the player from one rank to another.</summary>
public abstract class RankTest : HomeTest
{
    protected const int LEVEL = 12;
    protected const string PLAYER = "Pilgrim";
    /// <summary>
    /// The ids of the player and the rivals share the text "s3cret", which Ended looks for in the
    /// log.
    /// </summary>
    protected const string PLAYER_ID = "s3cret-player";

    /// <summary>
    /// Rows picks names from here by rank and starts over after the seventh. The second name is
    /// there to strain the width of labels.
    /// </summary>
    protected static readonly string[] Rivals =
    [
        "Marigold",
        new('W', 60),
        "Bumble",
        "Quillon",
        "Tansy",
        "Oberon",
        "Fennel",
    ];

    /// <summary>
    /// Matched to Rivals by index, so the two arrays must keep the same length and order.
    /// </summary>
    static readonly string[] s_skins = ["34", "no-such-skin", "63", "2", "", "101", "4"];
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise.
    /// </summary>
    static readonly JsonSerializerOptions s_json = new() { IncludeFields = true };

    readonly List<string> m_logged = [];

    protected RankTest()
    {
        // The ranks are read when a request arrives, so a test can still set them after
        // construction.
        Server.Answer = request => new(JsonSerializer.Serialize(new { status = 1, data = DataFor(request) }, s_json));
        Options.Services.Add(new ServiceSettings { leaderboardAddress = Server.Address });
        UseCatalogue("m_avatarRig: ball");
        Options.Log = (_, line) => m_logged.Add(line);
        // The win test counts on one coin and two stars lying between the start and the home.
        Options.Content.Put(
            "levels/stroll.yaml",
            """
            extends: level-spring
            bounds: [-30, -20, 60, 40]
            ground: [{sharp: [[-40, 0], [70, 0]], decor: false}]
            pieces: [{coin: [2, 0.5]}, {star: [3, 0.5]}, {star: [4, 0.5]}, {stage: [5, 0]}, {home: [11, 0]}]
            """
        );
    }

    protected LoopbackServer Server { get; } = new();
    /// <summary>
    /// The player's rank in the list of leaders; NewRank is the one in the answer to an uploaded
    /// score.
    /// </summary>
    protected int OldRank { get; set; } = 42;
    protected int NewRank { get; set; } = 42;

    protected static string[] Podium =>
        [.. ((string[])["first", "second", "third"]).Select(place => Text<RankPodium>($"{place}/user"))];

    protected static Entity Root<T>()
        where T : Component => Scene.Find<T>()!.Entity;

    protected static string Text<T>(string path)
        where T : Component => Root<T>().Find(path)!.Require<Label>().Text;

    /// <summary>The rows that are drawn, from the top down.</summary>
    protected static List<ItemInfoUser> Rows() =>
        [
            .. Scene
                .FindAll<ItemInfoUser>()
                .Where(row => row.Entity.Find("parts")!.IsActive)
                .OrderByDescending(row => row.Position.Y),
        ];

    protected static string NameIn(ItemInfoUser row) => row.Entity.Find("parts/user")!.Require<Label>().Text;

    /// <summary>
    /// Each derived test thus also fails if an id was written to the log, whatever else it checks.
    /// </summary>
    protected override void Ended()
    {
        Server.Dispose();
        Assert.DoesNotContain(m_logged, line => line.Contains("s3cret"));
    }

    /// <summary>
    /// Counts lines that contain the text. Lines are never removed, so WaitForLog returns at once
    /// if a match came earlier in the test.
    /// </summary>
    protected int Count(string logged) => m_logged.Count(line => line.Contains(logged));

    protected void WaitForLog(string logged) => TickUntil(() => Count(logged) > 0);

    protected void LogIn()
    {
        LaunchAt(LEVEL);
        WaitForLog("Login result");
    }

    /// <summary>
    /// Waits for the board as well, so the list of leaders has arrived when the caller goes on.
    /// </summary>
    protected void EnterLevel()
    {
        LogIn();
        MainController.PlayGame(ConfigLoader.worldLevel, ConfigLoader.mapLevel, PlayMode.Normal);
        WaitForLog("Get board result");
    }

    protected void WinLevel()
    {
        EnterLevel();
        Win();
        WaitForLog("Update data result");
    }

    /// <summary>Opens a popup in front of any that Home has opened by itself.</summary>
    protected void Open(PopupType type)
    {
        MainController.OpenPopup(type);
        // A popup that Home opened may still be in front, so the others are closed one at a time
        // until the wanted one shows.
        while (Session.Spectator.Popup is { } other && other != type)
        {
            MainController.ClosePopup(other);
            Tick();
        }
        Tick(20);
    }

    protected void TypeInto(string field, string text)
    {
        Scene.FindNamed(field)!.Require<InputField>().Text = "";
        // The keys go to the input queue and not to the field, so the field needs the focus first.
        Click(field);
        InputQueue.Current.Type(text);
        Tick(2);
    }

    static RankInfo Row(int rank, int playerRank)
    {
        // Rivals behind the player move down one place, so none is skipped: with the player at 3,
        // rank 2 takes index 1 and rank 4 takes index 2. The remainder repeats the names, so rank
        // 8 is the first rival again when the player is at 42.
        int rival = (rank < playerRank ? rank - 1 : Math.Max(0, rank - 2)) % Rivals.Length;
        UserDataInfo score = new(2400 - 2 * rank);
        return rank == playerRank
            ? new(PLAYER, "1", rank, score) { user_id = PLAYER_ID }
            : new(Rivals[rival], s_skins[rival], rank, score) { user_id = $"s3cret-{rank}" };
    }

    /// <summary>
    /// Both ends are included: 1 to 10 gives ten rows.
    /// </summary>
    static List<RankInfo> Rows(int first, int last, int playerRank) =>
        [.. Enumerable.Range(first, last - first + 1).Select(rank => Row(rank, playerRank))];

    object DataFor(Request request) =>
        request.Target.Split('?')[0] switch
        {
            "/leaderboard/list" => new TopRankInfo
            {
                level = LEVEL,
                top_users = Rows(1, 10, OldRank),
                current_user = Row(OldRank, OldRank),
            },
            "/leaderboard/update" => new NearbyRankInfo
            {
                level = LEVEL,
                nearby_ranks = Rows(Math.Max(1, NewRank - 3), NewRank + 4, NewRank),
                current_user = Row(NewRank, NewRank),
            },
            "/user/update" => JsonSerializer.Deserialize<LoginInfo>(request.Body, s_json)!,
            _ => new LoginInfo { user_id = PLAYER_ID, name = PLAYER },
        };
}
