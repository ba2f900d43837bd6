using Vantorel.Game.Gameplay.Effects;
using Vantorel.Game.Level.Pickups;

namespace Vantorel.Game.Tests.Hero;

public sealed class CoinAndGoalTests : LevelTest
{
    static string[] FloatingTexts => [.. Scene.FindAll<FloatingText>().Select(text => text.Get<WorldText>()!.Text)];

    [Theory]
    [InlineData(CoinType.NORMAL, 1, "+5")]
    [InlineData(CoinType.ANGEL, 3, "+15")]
    public void A_coin_pays_and_shows_its_worth_and_leaves_nothing_behind(CoinType type, int worth, string text)
    {
        StartWith("{coin: [4, 0.5]}");
        GameController.ChangeCoinTypeInLevel(type);
        Play("right until coins > 0");
        Assert.Equal((worth, worth), (Coins, MainModel.leaderboardScore.coins));
        Assert.Equal([text], FloatingTexts);
        Play("wait 1.2\nexpect floating-text.gone and fx-coin.gone and coin.gone");
    }

    [Fact]
    public void The_magnet_draws_in_coins_that_the_ball_never_reaches()
    {
        StartWith("{coin-row: [6, 3.5], to: [12, 3.5], count: 4}", "{coin: [9, 6]}");
        Tick();
        GameController.UseBooster(BoosterType.Magnet);
        Play("right until x > 18");
        Assert.Equal(4, Coins);
    }

    [Fact]
    public void A_monsters_pay_out_comes_in_batches_of_twenty()
    {
        StartWith();
        Content.Get<Template>("coin-payout").Instantiate<CoinEffect>().Init(47, Ball.firstParent);
        Play("wait 0.5");
        Assert.Equal(["+100", "+100", "+35"], FloatingTexts);
        Assert.Equal((47, 47), (Coins, MainModel.leaderboardScore.monsters));
    }

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 0)]
    public void A_spawner_goes_off_once_and_its_coins_come_by_themselves_only_if_told_to(bool auto, int coins)
    {
        StartWith(
            $"{{coin-spawner: [14, 2], m_key: loot, m_numberCoin: 3, m_autoCollect: {(auto ? "true" : "false")}}}"
        );
        GameController.DoTrigger("loot", true, null);
        GameController.DoTrigger("loot", true, null);
        Play("wait 4");
        Assert.Equal(coins, Coins);
        Play("right until x > 28");
        Assert.Equal(60, Coins);
    }

    [Fact]
    public void Loose_coins_and_hearts_land_and_are_picked_up()
    {
        StartWith("{coin-loose: [5, 4]}", "{heart-loose: [7, 4]}");
        Play("wait 2\nright until x > 9\nexpect fx-heal.exists");
        Assert.Equal((1, 4), (Coins, MainModel.totalHeart));
    }

    [Fact]
    public void The_home_opens_for_a_ball_that_is_near_and_completes_the_level_a_second_after_it_enters()
    {
        StartWith("{home: [14, 0]}");
        Play("roll to 9\nwait until home.clip is open2\nroll to 3\nexpect home.clip is close");
        Play("right until x > 12");
        InputQueue.Current.Press(Key.Right);
        Session.TickUntil(() => Ball.isDead);
        Assert.Equal(60, Session.TickUntil(() => Won), 2f);
    }

    [Fact]
    public void A_locked_home_needs_its_key_and_every_star()
    {
        StartWith("{home-locked: [5, 0], m_key: cage}", "{star: [12, 0.5]}");
        GameController.PickupKey("cage");
        Play("right until stars = 1");
        Assert.False(Ball.isDead);
        Play("left until won");
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_check_refuses_a_level_with_more_than_three_stars(int stars, bool refused)
    {
        LaunchHubs();
        string pieces = string.Join(", ", Enumerable.Range(0, stars).Select(i => $"{{star: [{2 * i}, 1]}}"));
        IReadOnlyList<ContentException> found = ContentCheck.Run(
            Options.Content.Put("levels/greedy.yaml", $"extends: level-spring\npieces: [{pieces}]")
        );
        Assert.Equal(refused, found.Count > 0);
        Assert.All(found, error => Assert.EndsWith("a level holds at most 3 stars", error.Message));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(1, true)]
    public void The_check_refuses_a_shower_whose_pieces_pay_less_than_a_coin(int value, bool refused)
    {
        LaunchHubs();
        IReadOnlyList<ContentException> found = ContentCheck.Run(
            Options.Content.Put(
                "levels/stingy.yaml",
                $"extends: level-spring\npieces: [{{coin-spawner: [4, 2], m_key: loot, m_valueCoins: {value}}}, {{trigger: [2, 1], m_key: loot}}]"
            )
        );
        Assert.Equal(refused, found.Count > 0);
        Assert.All(found, error => Assert.EndsWith("one level coin's worth", error.Message));
    }

    [Theory]
    [InlineData("proving", "LEVEL_LOAD_1:proving")]
    [InlineData("missing", "LEVEL_LOAD_2:tutorial")]
    public void A_remote_test_level_replaces_the_catalogues_if_it_exists(string remote, string report)
    {
        Options.Content.Put("levels/proving.yaml", "{extends: level-spring, ground: [{sharp: [[-9, 0], [9, 0]]}]}");
        Options.Remote["LEVEL_TEST_LIST"] = "LEVEL_TEST_tutorial";
        Options.Remote["LEVEL_TEST_tutorial"] = remote;
        LaunchTo(SceneType.Game);
        Tick(30);
        Assert.Contains(Reports, line => line.Contains(report));
    }

    [Theory]
    [InlineData(-1, "w2")]
    [InlineData(2, "w0")]
    public void A_world_past_the_loop_plays_an_earlier_layout_and_keeps_its_own_number(int loopBegin, string played)
    {
        foreach (string level in (string[])["w0", "w1", "w2"])
            Options.Content.Put(
                $"levels/{level}.yaml",
                "{extends: level-spring, ground: [{sharp: [[-9, 0], [9, 0]]}]}"
            );
        Options.Content.Put(
            "config/game.yaml",
            "{type: GameConfigObject, worlds: [{levels: [{levelPath: w0}]}, {levels: [{levelPath: w1}]}, {levels: [{levelPath: w2}]}]}"
        );
        Options.Remote[RemoteConfig.KEY_WORLD_LOOP_BEGIN] = loopBegin;
        LaunchTo(SceneType.Home);

        MainController.PlayGame(world: 2, level: 0, PlayMode.Normal);
        Session.WaitForScreen(SceneType.Game);
        Tick(30);

        Assert.Contains(Reports, line => line.EndsWith("LEVEL_LOAD_1:" + played));
        Assert.Equal(2, MainModel.gameInfo.world);
    }
}
