using System.Globalization;
using Vantorel.Game.Services.Analytics;
using static Vantorel.Tests.LoopbackServer;

namespace Vantorel.Game.Tests.Services;

public sealed class AnalyticsTests : ServiceTest
{
    const string PREDICTIONS = """[{"model":"churn0","prediction":"none"},{"model":"churn7","prediction":"high"}]""";

    [Fact]
    public void ReportsWaitForTheBackEndAndThenLeaveInOrderOneAChannelAFrame()
    {
        Launch();
        TrackingManager.Impression("LOADING_START");
        TrackingManager.UnlockSkin("7");
        Tick(10);
        Assert.Empty(Local.Events.Recent);

        SystemVariable.firebaseReady = true;
        Tick();
        Assert.Equal(["analytics LOADING_START", "attribution LOADING_START"], Local.Events.Recent);
        Tick();
        Assert.Equal(["analytics UNLOCK_SKIN skin=7", "attribution UNLOCK_SKIN skin=7"], Local.Events.Recent.Skip(2));
    }

    [Fact]
    public void TheFirstFiftyLevelsHaveEventsOfTheirOwnAndSomeSkipTheQueue()
    {
        Launch();
        SystemController.InitFacebook();
        foreach (int level in new[] { 50, 51 })
        {
            TrackingManager.StartLevel(level, 0);
            TrackingManager.CompleteLevel(level, 0);
        }
        Assert.Equal(
            ["social activated", "analytics LEVEL_START_50", "attribution LEVEL_START_50", "social COMPLETE_LEVEL_50"],
            Local.Events.Recent
        );

        SystemVariable.firebaseReady = true;
        Tick(10);
        Assert.Equal(
            [
                "LEVEL_START game_level=50",
                "COMPLETE_LEVEL_50",
                "COMPLETE_LEVEL game_level=50",
                "LEVEL_START game_level=51",
                "COMPLETE_LEVEL game_level=51",
            ],
            Events("analytics ").Skip(1)
        );
    }

    [Fact]
    public void RevenueIsWrittenWithADecimalPointInAnyCulture()
    {
        Launch();
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        TrackingManager.AdsImpression(new() { Revenue = 0.25 });
        CultureInfo.CurrentCulture = before;
        Assert.Contains("currency=USD value=0.25 ", Assert.Single(Events("attribution ad_impression")));
    }

    [Theory]
    [InlineData(0, PREDICTIONS, "churn0=none churn7=high", 0)]
    [InlineData(1, PREDICTIONS, "churn0=none churn7=high", 1)]
    [InlineData(2, PREDICTIONS, "", 3)]
    [InlineData(0, "<html>", "", 0)]
    [InlineData(0, """[{"model":"churn0","prediction":"none"},null]""", "", 0)]
    public void PredictionsBecomeUserPropertiesInAtMostTwoRequests(
        int failures,
        string reply,
        string expected,
        int errors
    )
    {
        Connection connection = new();
        Addresses.predictionAddress = Server.Address;
        Addresses.predictionGameId = "a&b";
        Server.Answer = _ => new(reply, Server.Requests.Length < failures ? 500 : 200);
        ExpectedErrors = errors;
        Launch(connection);
        SystemVariable.firebaseReady = true;
        Tick(600);
        Assert.Empty(Server.Requests);

        connection.IsReachable = true;
        TickUntil(() => Logged.Exists(line => line.Contains("Received: ") || line.Contains("reached max count")));

        Assert.Equal(expected, string.Join(' ', Events("property ")));
        Assert.Equal(Math.Min(failures + 1, 2), Server.Requests.Length);
        Assert.Matches(@"^/predictions\?game_id=a%26b&user_pseudo_id=\w{32}$", Server.Requests[0].Target);
    }

    [Fact]
    public void ARedirectOutOfTheServerAndAnOversizedReplyAreFailedRequests()
    {
        Addresses.predictionAddress = Server.Address;
        string oversized = PREDICTIONS + new string(' ', WebRequest.LARGEST_REPLY_BYTES);
        Server.Answer = _ => Server.Requests.Length == 0 ? Reply.Redirect("file:///etc/passwd") : new(oversized);
        ExpectedErrors = 3;
        Launch(new Connection { IsReachable = true });
        SystemVariable.firebaseReady = true;

        TickUntil(() => Logged.Exists(line => line.Contains("reached max count")));
        Assert.Equal(2, Server.Requests.Length);
        Assert.Empty(Events("property "));
    }

    IEnumerable<string> Events(string prefix) =>
        Local.Events.Recent.Where(line => line.StartsWith(prefix)).Select(line => line[prefix.Length..]);
}
