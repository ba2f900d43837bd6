/*
 * Checks the leaderboard shown after a level: the climb to a new rank, the score count and the
 * replay button. The ranking test sets the old and new rank, wins the level, opens the popup and
 * compares the settled list with what the leaderboard API serves. RankLadder is also tested alone,
 * and the score is tested with no services at all. Sounds played are part of the result, as they
 * show which celebrations ran and whether counting has stopped.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Ranks;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Tests.Popups.Ranks;

public sealed class LevelRankingTests : RankTest
{
    /// <summary>
    /// The third number is the first visible rank: two above the new one, but not below 1. So 10
    /// gives 8, while 2 gives 1.
    /// </summary>
    [Theory]
    [InlineData(900, 10, 8)]
    [InlineData(200, 10, 8)]
    [InlineData(20, 15, 13)]
    [InlineData(9, 8, 6)]
    [InlineData(250, 2, 1)]
    [InlineData(5, 1, 1)]
    [InlineData(4, 3, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(7, 7, 5)]
    [InlineData(6, 9, 7)]
    public void TheListEndsAsTheServerHasIt(int oldRank, int newRank, int topRank)
    {
        (OldRank, NewRank) = (oldRank, newRank);
        WinLevel();
        Open(PopupType.LeaderBoardCompleted);
        // The player starts at the worse of the two ranks. From 900 to 10 the row starts at 900
        // and climbs; from 6 to 9 it starts at 9.
        Assert.Equal(Math.Max(oldRank, newRank), Rows().Single(row => row.IsPlayer).Rank);
        Session.TickSeconds(10);

        Box window = Root<UI_InfiniteScroll>().Require<Box>();
        List<ItemInfoUser> rows = Rows().FindAll(row => window.Contains(row.Position));
        Assert.Equal(Enumerable.Range(topRank, 5), rows.Select(row => row.Rank));
        foreach ((ItemInfoUser upper, ItemInfoUser lower) in rows.Zip(rows.Skip(1)))
            Assert.Equal(116, window.Entity.ToLocal(upper.Position).Y - window.Entity.ToLocal(lower.Position).Y, 0.5f);
        List<RankInfo> served = LeaderBoardManager.api.GetNearbyRank(LEVEL)!.nearby_ranks;
        Assert.Equal(
            served
                .SkipWhile(row => row.rank < topRank)
                .Take(5)
                .Select(row => (row.ShownName(row.rank == newRank), row.criteria.point)),
            rows.Select(row => (NameIn(row), row.Point))
        );
        // A new rank in the top three changes the podium, which must then match the first three
        // rows of the list.
        Assert.Equal(newRank <= 3 ? rows.Take(3).Select(NameIn) : ["Marigold", "WWWWWWWWWWWWWW...", "Bumble"], Podium);

        bool climbed = newRank < oldRank;
        // Holding a rank is still congratulated, but the cheers need a real climb into the top
        // three: 2 to 2 gets only the first sound.
        Assert.Equal(newRank <= oldRank ? 1 : 0, Speakers.Current.TimesPlayed("rank-congrats"));
        Assert.Equal(climbed && newRank <= 3 ? 1 : 0, Speakers.Current.TimesPlayed("rank-cheers-2"));
        Assert.Equal(climbed, Reports.Any(line => line.Contains("IMPRESSION_LEADERBOARD_COMPLETE")));
        Assert.False(IsCounting());
    }

    [Fact]
    public void AHugeGapIsFilledOnlyAtItsEndsWithPointsThatFitThePlaces()
    {
        LaunchHubs();
        // Ranks 7 to 13 with 293 to 287 points; the player comes from rank 250 with 200 points to
        // rank 10.
        List<RankInfo> nearby = [.. Enumerable.Range(7, 7).Select(rank => new RankInfo("", "", rank, new(300 - rank)))];
        RankLadder ladder = new(nearby, nearby[3], new(PLAYER, "", 250, new(200)));

        // Ranks 7 to 62 and 201 to 260 are built and those between are left out, so the ladder has
        // 116 rows instead of 254.
        Assert.Equal([.. Enumerable.Range(7, 56), .. Enumerable.Range(201, 60)], ladder.Rows.Select(row => row.rank));
        Assert.Equal((250, 1.21f), (ladder.Rows[ladder.PlayerIndex].rank, ladder.Duration));
        Assert.All(ladder.Rows, row => Assert.Equal(row.rank < 250, row.criteria.point > 200));
    }

    [Fact]
    public void TheScoreIsCountedAndItsStarsAreStampedWithoutAServer()
    {
        Options.Services.Clear();
        LaunchAt(LEVEL);
        MainModel.InitGameInfo(4, 1, PlayMode.Normal);
        MainModel.leaderboardScore = new()
        {
            coins = 40,
            monsters = 6,
            stars = 2,
            times = 118,
        };
        Open(PopupType.LeaderBoardCompleted);
        Assert.Equal("0", Text<UIBoardScore>("total/points"));
        Session.TickSeconds(4);

        string[] lines = ["coins", "monsters", "stars", "time", "total"];
        // 40 coins give 200, 6 monsters 30, 2 stars 1000 and the time 118, which add up to 1348.
        Assert.Equal(["200", "30", "1000", "118", "1348"], lines.Select(line => Text<UIBoardScore>($"{line}/points")));
        Assert.Equal(
            [1, 1, 0],
            Enumerable.Range(1, 3).Select(star => Speakers.Current.TimesPlayed($"score-star-{star}"))
        );
        Assert.Null(PointerProbe.Reach("button-replay"));
    }

    [Fact]
    public void ADoubleClickOnReplayInMidCountPlaysTheSameLevelInSilence()
    {
        Options.Remote[RemoteConfig.KEY_SHOW_REPLAY_LEADERBOARD_COMPLETE] = true;
        (OldRank, NewRank) = (900, 10);
        WinLevel();
        Open(PopupType.LeaderBoardCompleted);
        Session.TickSeconds(1.5f);
        Assert.True(IsCounting());

        // The position is taken once and both clicks are queued before a tick, so the second
        // arrives while the first is being handled.
        Vector2 replay = PointerProbe.Reach("button-replay")!.Value;
        InputQueue.Current.Click(replay);
        InputQueue.Current.Click(replay);
        Session.WaitForScreen(SceneType.Game);
        // Leaves time for any late effect of the second click or the cut-off count to show.
        Tick(60);
        Assert.Equal(LEVEL, MainModel.historyLevel.level);
        Assert.Null(Scene.Find<PopupLeaderBoardCompleted>());
        Assert.False(IsCounting());
    }

    static bool IsCounting() =>
        Speakers.Current.Playing.Any(source => source.Clip?.Key is "rank-count" or "score-count");
}
