/*
 * Checks what the game asks of the leaderboard while it is played: when it logs in, what a win
 * uploads and how the stage dresses the leaders. The requests land on the server of the base
 * class, whose log helpers tell each test when to look.
 */
using Vantorel.Game.Level.Pickups.Signs;

namespace Vantorel.Game.Tests.Popups.Ranks;

public sealed class OnlinePlayTests : RankTest
{
    [Fact]
    public void TheClientLogsInOnceTwoSecondsAfterTheFirstScreen()
    {
        List<long> ready = [];
        Launch();
        Listen(MainController.readySceneEvent, _ => ready.Add(Time.Tick));
        Session.TickUntil(() => Count("Start login") > 0);
        // Two seconds at 60 ticks each, with one tick to spare.
        Assert.InRange(Time.Tick - ready[0], 120, 121);

        MainController.OpenScene(SceneType.Home);
        Session.TickUntil(() => ready.Count == 2);
        // Longer than the login delay, so a second login would have shown in the log.
        Session.TickSeconds(3);
        Assert.Equal(1, Count("Start login"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2000)]
    public void AWinUploadsTheBestScoreOfTheLevel(int earlierBest)
    {
        Options.Saved[$"history-highscore-{LEVEL}"] = earlierBest;
        WinLevel();

        int secondsLeft = MainModel.leaderboardScore.times;
        Assert.InRange(secondsLeft, 240, 299);
        // The level's coin gives 5 and its two stars 500 each, so this win scores 1,304 at most:
        // it beats an earlier 0 but not 2,000.
        int best = Math.Max(earlierBest, 5 + 2 * 500 + secondsLeft);
        Assert.Equal(
            $$"""{"user_id":"{{PLAYER_ID}}","level_criteria":{"point":{{best}}},"level":{{LEVEL}},"order_by":"point"}""",
            Assert.Single(Server.Requests, request => request.Target.StartsWith("/leaderboard/update")).Body
        );
    }

    [Fact]
    public void TheStageDressesAnUnknownSkinAsTheDefault()
    {
        EnterLevel();
        // The three figures wear the skins of ranks 1 to 3, and the second of those is unknown.
        Assert.Equal(
            ["34", "1", "63"],
            Scene.FindAll<ObjectChampions>().Select(figure => figure.Entity.GetInChildren<Rig>()!.Skin)
        );
    }
}
