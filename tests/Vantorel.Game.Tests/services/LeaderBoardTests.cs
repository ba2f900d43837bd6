using Vantorel.Game.Services.Leaderboard;
using Vantorel.Tests;
using static Vantorel.Tests.LoopbackServer;

namespace Vantorel.Game.Tests.Services;

public sealed class LeaderBoardTests : ServiceTest
{
    // An identifier that would break a query that was simply joined together.
    const string ID = "s3cret&level=9 #";
    const string USER = $$"""{"user_id":"{{ID}}","name":"Ann","avatar":"7"}""";

    readonly List<TopRankInfo> m_lists = [];
    int m_renames;

    static LeaderBoardManager Client => LeaderBoardManager.api;
    static string StoredUser => Settings.GetString(LeaderBoardManager.KEY_USER);

    [Fact]
    public void ItLogsInListsUploadsAndRenamesAndIsKnownAtTheNextLaunch()
    {
        LogIn();
        Assert.Equal(
            new("POST", "/user/login?package_name=vantorel", "application/json", """{"user_id":""}"""),
            Server.Requests[0]
        );
        // The first login makes the leaderboard ready, at this launch and the next.
        Assert.Equal(("Ann", true, 1), (Client.NameUser, Client.ready, Settings.GetInt(LeaderBoardManager.KEY_READY)));

        Request list = Exchange(
            () => Client.GetTopUser(12),
            Accepted($$"""{"level":12,"top_users":[{{Row("rival-id", 900)}}]}""")
        );
        string query = "package_name=vantorel&user_id=s3cret%26level%3D9%20%23&order_by=point&level=12&limit=10";
        Assert.Equal(new("GET", "/leaderboard/list?" + query, "application/json", ""), list);
        Assert.Equal(900, Assert.Single(m_lists).top_users[0].criteria.point);

        Request upload = Exchange(
            () => Client.UpdateData(12, 1680),
            Accepted("""{"level":12,"nearby_ranks":[null,{"criteria":null}]}""")
        );
        Assert.EndsWith("""level_criteria":{"point":1680},"level":12,"order_by":"point"}""", upload.Body);
        Assert.Equal(0, Assert.Single(Client.GetNearbyRank(12)!.nearby_ranks).criteria.point);
        Assert.Null(Client.GetNearbyRank(13));

        Request rename = Exchange(() => Client.UpdateUser("\"Zoë\"", "1"), Accepted(USER.Replace("Ann", "Zoë")));
        Assert.Equal([ID, "\"Zoë\"", "7"], Values(rename.Body));
        Assert.Equal(1, m_renames);

        Launch();
        Request again = Exchange(Client.Init, new($$"""{"status":0,"message":"who is {{ID}}?"}"""));
        Assert.Equal([ID], Values(again.Body));
        Assert.Equal(("Zoë", false), (Client.NameUser, Client.ready));
        Assert.DoesNotContain(Logged, line => line.Contains("s3cret") || line.Contains("rival-id"));
    }

    [Theory]
    [InlineData("<html>", 200)]
    [InlineData("null", 200)]
    [InlineData("""{"status":1,"code":0,"data":{"user_id":"s3cret""", 200)]
    [InlineData("""{"status":1,"code":0}""", 200)]
    [InlineData("""{"status":1,"code":0,"data":{}}""", 200)]
    [InlineData("""{"status":1,"code":0,"data":[]}""", 200)]
    [InlineData("""{"status":1,"code":0,"data":{"user_id":5,"level":"x"}}""", 200)]
    [InlineData("""{"status":1,"code":0,"data":{"user_id":"\ud83d","level":1e99}}""", 200)]
    [InlineData("""{"status":1,"code":4,"data":{"user_id":"other","level":3}}""", 200)]
    [InlineData("""{"status":1,"code":0,"data":{"user_id":"other","level":3}}""", 500)]
    public void ABadReplyChangesNothing(string text, int status)
    {
        LogIn();
        string stored = StoredUser;
        Reply reply = new(text, status);
        Exchange(() => Client.UpdateData(2, 10), Accepted("""{"level":2}"""));

        Exchange(() => Client.UpdateData(3, 10), reply);
        Exchange(() => Client.GetTopUser(3), reply);
        Exchange(() => Client.UpdateUser("Bob", "1"), reply);

        Assert.Equal((0, 0, "Ann"), (m_lists.Count, m_renames, Client.NameUser));
        Assert.NotNull(Client.GetNearbyRank(2));
        Launch();
        Exchange(Client.Init, reply);
        Assert.Equal(stored, StoredUser);
        Assert.DoesNotContain(Logged, line => line.Contains("s3cret"));
    }

    [Fact]
    public void ALoginIsRetriedAfterEveryBadReplyWithADelayThatGrowsToAMinute()
    {
        Reply[] bad =
        [
            new("""{"status":0,"code":2,"data":""}"""),
            Accepted(USER) with
            {
                BreaksOff = true,
            },
            new("garbage"),
            new("null"),
            new("""{"status":1,"code":0,"data":{"user_id":5}}"""),
            new("", 500),
            new("", 503),
            new("", 500),
        ];
        int[] delays = [1, 2, 4, 8, 16, 32, 60, 60];
        Addresses.leaderboardAddress = Server.Address;
        Launch();
        Exchange(Client.Init, bad[0]);
        foreach ((int attempt, int seconds) in delays.Index())
        {
            Tick(seconds * 60 - 1);
            Assert.Equal(attempt + 1, Count("Start login"));
            Exchange(() => Tick(), attempt + 1 < bad.Length ? bad[attempt + 1] : Accepted(USER));
        }
        Tick(300 * 60);

        Assert.Equal((delays.Length + 1, "Ann"), (Count("Start login"), Client.NameUser));
    }

    [Theory]
    [InlineData("file:///etc/passwd", 1)]
    [InlineData("{elsewhere}/user/login", 1)]
    [InlineData("/user/login", 1 + WebRequest.MOST_REDIRECTS)]
    public void ALoginSentElsewhereOrRoundInCirclesIsRetriedAndNeverLeavesTheServer(string location, int requests)
    {
        using LoopbackServer elsewhere = new();
        Addresses.leaderboardAddress = Server.Address;
        Server.Answer = _ => Reply.Redirect(location.Replace("{elsewhere}", elsewhere.Address), 307);
        Launch();
        Client.Init();
        TickUntil(() => Count("Login error") == 2);
        Assert.Equal(2 * requests, Server.Requests.Length);

        Exchange(() => Tick(60), Accepted(USER));
        Assert.Equal("Ann", Client.NameUser);
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void FramesGoOnWhileTheServerIsSilentAndAfterItHasGone()
    {
        LogIn();
        Server.Answer = _ => null;
        Client.GetTopUser(3);
        TickUntil(() => Server.Requests.Length == 2);
        Tick(600);
        Assert.Equal(0, Count("error::"));

        Server.Dispose();
        Client.UpdateUser("Bob", "1");
        TickUntil(() => Count("error::") == 2);
        Assert.Equal((0, "Ann"), (m_lists.Count, Client.NameUser));
    }

    [Fact]
    public void AFreshListIsReusedAndOnlyTheLastQuestionIsAnswered()
    {
        LogIn();
        Server.Answer = request =>
            Accepted(request.Target.Contains("&level=4") ? """{"level":4}""" : """{"level":3}""");
        Client.GetTopUser(3);
        Client.GetTopUser(4);
        TickUntil(() => m_lists.Count > 0 && Server.Requests.Length == 3);
        Exchange(() => Client.FetchTopUser(4), Accepted("""{"level":4}"""));

        Client.GetTopUser(4);
        Assert.Equal([4, 4], m_lists.Select(list => list.level));
        Tick(301);
        Client.GetTopUser(4);
        Assert.Equal(3, Count("Start get list"));
    }

    [Fact]
    public void WithoutAnAddressOrAReadableUserItStaysIdle()
    {
        Launch();
        Settings.SetString(LeaderBoardManager.KEY_USER, "{rubbish");
        Client.Init();
        Client.UpdateData(1, 1);
        Tick(120);
        Assert.Equal((0, ""), (Count("[DEBUG]"), Client.NameUser));
    }

    [Theory]
    [InlineData(2400, "c", "a 3000, c 2400, b 2000")]
    [InlineData(2400, "me", "a 3000, me 2400, b 2000")]
    [InlineData(999, "me", "a 3000, b 2000, c 1000")]
    public void TheLocalBestScoreTakesItsPlaceInTheList(int best, string player, string expected)
    {
        LogIn();
        MainModel.InitGameInfo(12, 0, PlayMode.Normal);
        PlayerPrefController.SetHistoryLevel(12, (best, 3));
        string rows = $"{Row("a", 3000, 1)},{Row("b", 2000, 2)},{Row("c", 1000, 3)}";

        Exchange(
            () => Client.GetTopUser(12),
            Accepted($$"""{"level":12,"top_users":[{{rows}}],"current_user":{{Row(player, 500, 40)}}}""")
        );

        Assert.Equal(
            expected,
            string.Join(", ", m_lists[0].top_users.Select(row => $"{row.user_id} {row.criteria.point}"))
        );
        Assert.Equal([1, 2, 3], m_lists[0].top_users.Select(row => row.rank));
    }

    static Reply Accepted(string data) => new($$"""{"status":1,"code":0,"message":null,"data":{{data}}}""");

    static string Row(string id, int point, int rank = 1) =>
        $$$"""{"name":null,"user_id":"{{{id}}}","rank":{{{rank}}},"criteria":{"point":{{{point}}}}}""";

    static IEnumerable<string> Values(string json) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(json)!.Values;

    int Count(string text) => Logged.Count(line => line.Contains(text));

    void LogIn()
    {
        Addresses.leaderboardAddress = Server.Address;
        Launch();
        Client.Listen(LeaderBoardManager.onUpdateTopUserEvent, m_lists.Add);
        Client.Listen(LeaderBoardManager.onUpdateUserResultEvent, () => m_renames++);
        Exchange(Client.Init, Accepted(USER));
    }

    /// <summary>Makes one request, ticks until the client has logged how it went, and gives what the server saw.</summary>
    Request Exchange(Action request, Reply reply)
    {
        Server.Answer = _ => reply;
        int before = Count("::");
        request();
        TickUntil(() => Count("::") > before);
        return Server.Requests[^1];
    }
}
