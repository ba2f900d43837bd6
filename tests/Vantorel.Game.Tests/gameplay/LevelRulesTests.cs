/*
 * Checks the rules for winning, failing, dying, health, keys and rewards by calling GameController
 * directly, without loading a level screen. The constructor installs a small level catalogue,
 * launches the hubs and records every quit event. Enter sets up the level's model and must come
 * before the calls that change health, coins or keys; Reach also moves the saved progress to that
 * level first. Results are read from the static MainModel, ConfigLoader and Settings, or from
 * recorded events.
 */
using Vantorel.Game.Popups;

namespace Vantorel.Game.Tests.Gameplay;

public sealed class LevelRulesTests : GameTest
{
    /// <summary>
    /// Filled live as quit events are raised, so a test can compare the full sequence, including
    /// any quit that should not have happened.
    /// </summary>
    readonly List<(QuitGameReason Reason, bool Force)> m_quits;

    public LevelRulesTests()
    {
        SmallCatalogue.PutInto(Options.Content);
        LaunchHubs();
        Session.TickSeconds(1); // past the immortal window that counts from time 0
        m_quits = Record(GameController.quitEvent);
    }

    static GameInfo Info => MainModel.gameInfo;

    /// <summary>
    /// Each coin pays 5, and the bonus adds 30 percent: 37 × 5 = 185, 185 × 1.3 = 240.5 paid as
    /// 240, and 2 × 5 × 1.3 = 13.
    /// </summary>
    [Theory]
    [InlineData(37, false, 185)]
    [InlineData(37, true, 240)]
    [InlineData(2, true, 13)]
    public void A_win_pays_once_and_is_saved(int coins, bool bonus, int paid)
    {
        Reach(level: 5);
        MainModel.hasBonusLevelCoin = bonus;
        GameController.UpdateCoin(coins);
        GameController.UpdatePoint(2, null, 0);
        GameController.UpdateKeyTreasure(1, default, 0);

        GameController.CompleteLevel();
        // A second completion of the same level must neither pay nor quit again.
        GameController.CompleteLevel();

        Assert.Equal([(QuitGameReason.Win, false)], m_quits);
        Assert.False(Session.Store.HasChanges);
        // Restarting makes the totals below come from what was saved. Progress moves from level 5
        // to 6.
        Session.Restart();
        WaitForAssets();
        Assert.Equal(
            (paid, 2, 1, 6),
            (MainModel.totalCoin, MainModel.totalStar, MainModel.keyQuantity, ConfigLoader.mapLevel)
        );
    }

    [Fact]
    public void A_worse_replay_keeps_the_best_and_goes_home()
    {
        // With the world target on, a first win on level 0 would go home instead of leading on,
        // which would change the quit reasons expected below.
        RemoteConfig.showWorldTarget = false;
        foreach ((int stars, int score) in ((int, int)[])[(2, 900), (1, 400)])
        {
            Enter(level: 0);
            GameController.UpdatePoint(stars, null, 0);
            GameController.UpdateHistoryScore(0, score);
            GameController.CompleteLevel();
        }

        Assert.Equal([2], ConfigLoader.LoadPoints(0));
        Assert.Equal((900, 2), PlayerPrefController.GetHistoryLevel(0));
        Assert.Equal(1, ConfigLoader.mapLevel);
        // The first win on level 0 leads straight on, reported as Restart; the replay ends as Win.
        Assert.Equal([QuitGameReason.Restart, QuitGameReason.Win], m_quits.Select(quit => quit.Reason));
    }

    /// <summary>
    /// When play leads on, the reason is Restart and the next level is already prepared; when it
    /// goes home, the reason is Win and the level stays. Level 0 leads on only without the world
    /// target, level 1 does so even with it, and level 2 goes home.
    /// </summary>
    [Theory]
    [InlineData(0, false, QuitGameReason.Restart, 1)]
    [InlineData(0, true, QuitGameReason.Win, 0)]
    [InlineData(1, true, QuitGameReason.Restart, 2)]
    [InlineData(2, false, QuitGameReason.Win, 2)]
    public void The_first_levels_lead_straight_on(int level, bool worldTarget, QuitGameReason reason, int prepared)
    {
        RemoteConfig.showWorldTarget = worldTarget;
        Reach(level);

        GameController.CompleteLevel();

        Assert.Equal([(reason, false)], m_quits);
        Assert.Equal(prepared, Info.level);
    }

    [Theory]
    [InlineData(PlayMode.Ramadan, "ramadan-map-level", "ramadan-point-")]
    [InlineData(PlayMode.RedBlue, "red-blue-map-level", "red-blue-point")]
    [InlineData(PlayMode.StickFight, "stick-map-level", "stick-point")]
    public void Another_mode_advances_only_its_own_list(PlayMode mode, string levelKey, string pointKey)
    {
        // Gives normal play a progress of 5, so that any leak from the other mode's levels 0 and 1
        // would show.
        Reach(level: 5);
        foreach (int level in (int[])[0, 1])
        {
            Enter(level, mode);
            // Level 0 earns one star and level 1 two, which gives the stored list "1,2".
            GameController.UpdatePoint(level + 1, null, 0);
            GameController.CompleteLevel();
        }

        Assert.Equal((1, "1,2"), (Settings.GetInt(levelKey), Settings.GetString(pointKey)));
        Assert.Equal((5, 0, 0), (ConfigLoader.mapLevel, MainModel.totalStar, MainModel.leaderboardScore.stars));
    }

    [Fact]
    public void A_level_that_runs_on_after_the_player_has_left_changes_nothing()
    {
        Reach(level: 5);
        GameController.UpdateCoin(10);
        // Leaving clears the level result, and every call after it has to be ignored: no heart
        // spent, no coins paid and no second quit event.
        GameController.QuitLevel();

        GameController.UpdatePoint(1, null, 0);
        GameController.SaveBall(2);
        GameController.RestartLevel();
        GameController.FailLevel();
        GameController.CompleteLevel();

        Assert.Equal([(QuitGameReason.Back, true)], m_quits);
        Assert.Null(MainModel.levelResult);
        Assert.Equal((0, 3, 5), (MainModel.totalCoin, MainModel.totalHeart, ConfigLoader.mapLevel));
    }

    [Fact]
    public void Failing_and_skipping_pay_nothing()
    {
        Reach(level: 9);
        GameController.UpdateCoin(10);
        GameController.UpdateKeyTreasure(1, default, 0);

        GameController.FailLevel();
        // Ten coins were collected, but a failed level reports none and does not move progress.
        Assert.Equal(
            (false, 0, 9),
            (MainModel.levelResult!.isComplete, MainModel.levelResult.coin, ConfigLoader.mapLevel)
        );

        // Level 9 is the last of its world in this catalogue, so skipping leads to world 1, level
        // 0. The collected coins and key are not paid out.
        GameController.SkipLevel();
        Assert.Equal((1, 0, 0, 0), (Info.world, Info.level, MainModel.totalCoin, MainModel.keyQuantity));
        Assert.Equal([(QuitGameReason.Skip, true)], m_quits);
    }

    /// <summary>
    /// The cap is 3. From 1, a gain of 5 stops at 3; from 6, a loss gives 5 rather than dropping to
    /// the cap, and a gain leaves 6. At 0 a gain does nothing, so healing cannot revive the ball.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true, 3)]
    [InlineData(3, 1, false, 4)]
    [InlineData(1, 5, true, 3)]
    [InlineData(6, -1, true, 5)]
    [InlineData(6, 1, true, 6)]
    [InlineData(0, 1, true, 0)]
    public void The_cap_holds_back_gains_only(int health, int change, bool capped, int left)
    {
        Enter(level: 0);
        Info.health = health;

        GameController.UpdateHealth(change, capped);

        Assert.Equal(left, Info.health);
    }

    /// <summary>
    /// In normal play the window ends somewhere between 0.3 and 0.6 seconds; in red-blue play it is
    /// still open at 0.6.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Normal, 0.3f, false)]
    [InlineData(PlayMode.Normal, 0.6f, true)]
    [InlineData(PlayMode.RedBlue, 0.6f, false)]
    public void A_second_hit_counts_only_after_the_immortal_window(PlayMode mode, float gap, bool kills)
    {
        List<bool> hurts = Record(GameController.ballHurtEvent);
        Enter(level: 0, mode);

        GameController.UpdateHealth(-1, true);
        Session.TickSeconds(gap);
        GameController.UpdateHealth(-2, true);

        // The recorded flag tells whether a hit was deadly. From 3 health the first hit leaves 2
        // and gives false; the second takes both and gives true. A hit inside the window raises no
        // event.
        Assert.Equal(kills ? [false, true] : [false], hurts);
    }

    /// <summary>
    /// A free life is used before a heart, so 2 hearts stay 2; without one, 2 become 1. A bonus
    /// heart saves a player who has none left. With nothing to spend, the panel for that mode opens
    /// and health stays 0.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Normal, 2, 0, 0, 1, null)]
    [InlineData(PlayMode.Normal, 2, 1, 0, 2, null)]
    [InlineData(PlayMode.Normal, 0, 0, 1, 0, null)]
    [InlineData(PlayMode.Ramadan, 0, 0, 0, 0, PopupType.Revive)]
    [InlineData(PlayMode.RedBlue, 0, 0, 0, 0, PopupType.ReviveRedBlue)]
    [InlineData(PlayMode.StickFight, 0, 0, 0, 0, PopupType.ReviveStick)]
    public void A_death_is_free_costs_a_heart_or_opens_the_panel(
        PlayMode mode,
        int hearts,
        int freeLife,
        int bonusHeart,
        int heartsLeft,
        PopupType? panel
    )
    {
        List<(PopupType Type, bool)> popups = Record(MainController.openPopupEvent);
        List<Vector2> revivals = Record(GameController.updateRevivalCameraEvent);
        Enter(level: 0, mode);
        (MainModel.totalHeart, MainModel.freeLiveIngame, MainModel.levelResult!.bonusHeart) = (
            hearts,
            freeLife,
            bonusHeart
        );
        // A saved point is needed for a revival on the spot; without one, a restart begins the
        // whole level again.
        GameController.SavePoint(new(4, 2));
        GameController.UpdateHealth(-3, true);

        GameController.RestartLevel();

        Assert.Equal((heartsLeft, panel is null ? 3 : 0), (MainModel.totalHeart, Info.health));
        Assert.Equal(panel is { } type ? [type] : [], popups.Select(popup => popup.Type));
        Assert.Equal(panel is null ? [new(4, 2)] : [], revivals);
    }

    [Fact]
    public void A_death_before_any_save_point_starts_the_level_afresh()
    {
        Enter(level: 0);
        GameController.UpdateCoin(10);

        GameController.RestartLevel();

        Assert.Equal([(QuitGameReason.Restart, false)], m_quits);
        // Starting afresh still costs a heart, 3 to 2, and the coins collected in the level are
        // lost.
        Assert.Equal((2, 0), (MainModel.totalHeart, Info.levelCoin));
    }

    [Fact]
    public void A_boost_offer_waits_for_its_panel_and_acts_only_when_taken()
    {
        List<int> shown = Record(GameController.updateHealthEvent);
        BoostHealthItem item = new() { ratio = 2, active = true };
        Enter(level: 9);

        // The offer is only queued here, so health stays at 3. Taking it applies the ratio, 3 × 2
        // = 6, and that is the only health update raised.
        GameController.ActiveBoostItem(item);
        Assert.Equal([item], Info.boostOffers);
        Assert.Equal(3, Info.health);

        GameController.UseBoostItem(item);
        Assert.Equal([6], shown);

        GameController.RestartGame(force: true);
        Assert.Empty(Info.boostOffers);
    }

    /// <summary>
    /// Stars in the level take precedence: 2 stars and a boss are worth 2, not 5. The boss's three
    /// count only when there are no stars.
    /// </summary>
    [Theory]
    [InlineData(2, true, 2)]
    [InlineData(0, true, 3)]
    [InlineData(0, false, 0)]
    public void A_level_is_worth_its_stars_or_else_three_from_its_boss(int stars, bool hasBoss, int maxPoint)
    {
        List<int> announced = Record(GameController.initUIEvent);
        // Stars and boss must exist before Init and LevelReady, which work out the total and
        // announce it.
        for (int i = 0; i < stars; i++)
            Entity.Create("star").Tag = GameTag.STAR;
        if (hasBoss)
            Spawn("extends: boss-rock");

        GameController.Init();
        GameController.LevelReady();

        Assert.Equal([maxPoint], announced);
        Assert.Equal(maxPoint, MainModel.levelResult!.remainPoint);
    }

    [Fact]
    public void Only_a_key_that_is_held_flies_to_its_lock()
    {
        List<(string Key, Vector2)> flights = Record(GameController.keyActiveEvent);
        Enter(level: 0);
        GameController.PickupKey("gate");
        GameController.PickupKey("gate");

        // Two gates were picked up and each RemoveKey uses one, so the third try at "gate"
        // launches nothing, and neither does the key that was never held.
        foreach (string key in (string[])["other", "gate", "gate", "gate"])
        {
            GameController.ActiveKey(key, default);
            GameController.RemoveKey(key);
        }

        Assert.Equal(["gate", "gate"], flights.Select(flight => flight.Key));
    }

    static void Reach(int level)
    {
        // Progress has to stand at the level being played, or completing it would count as a
        // replay and not advance the map.
        ConfigLoader.CheatLevel(level, 0);
        Enter(level);
    }

    /// <summary>What Home and the level loader do between them.</summary>
    static void Enter(int level, PlayMode mode = PlayMode.Normal)
    {
        MainModel.InitGameInfo(level, 0, mode);
        // Set after InitGameInfo, which provides the level result that this line writes to.
        MainModel.levelResult!.fakeLevelIndex = level;
    }
}
