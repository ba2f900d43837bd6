using System.Globalization;
using System.Text.RegularExpressions;
using Vantorel.Game.Home.Maps;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>
/// A new player's first sitting, by keys and pointer alone. The test keeps its own books, from what the ball collects
/// and what the popups say they give, and holds the wallet to them after every level.
/// </summary>
public sealed class JourneyTests : LevelTest
{
    const int COIN_WORTH = 5;

    /// <summary>The level after which Home shows the way to the next boss.</summary>
    const int WORLD_TARGET = 5;

    /// <summary>Home opens the treasure chests for a player who has this many keys.</summary>
    const int TREASURE_KEYS = 2;

    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
    readonly SortedSet<string> m_skins = ["1"];
    string m_wearing = "1";
    int m_coins,
        m_hearts = 3,
        m_stars,
        m_keys,
        m_levelsWon,
        m_lastPay;

    [Fact]
    public void ANewPlayerWinsTheFirstWorldAndKeepsAllThatWasEarned()
    {
        Options.DataFolder = m_folder;
        Launch();
        List<string> notices = Record(MainController.noticeEvent);
        List<int> targets = [];
        Listen(MainController.showWorldTargetEvent, (level, _) => targets.Add(level));
        Listen(GameController.updateHeartEvent, (_, foundAt) => m_hearts += foundAt is null ? 0 : 1);

        // The levels come in the catalogue's order. What follows a win comes with the level's number, or with the
        // third treasure key; what the player then chooses to do, besides going on, comes with the level.
        Dictionary<string, Action> choices = new()
        {
            ["meadow_keys"] = () => DoublePay("button-x2-reward"),
            ["meadow_brook"] = () =>
            {
                Play("click text-nothanks");
                BuyFirstSkin();
                Restart();
            },
            ["meadow_bonus"] = () =>
            {
                Play("click button-x2-reward-ads");
                m_coins += m_lastPay;
                PlayTheTwoBallMode();
                Play("click main-panel/button-play");
            },
            ["meadow_clouds"] = VisitTheStickFight,
            ["summer_folds"] = () =>
            {
                // The friend let out of its cage on the far quay is offered for a video.
                Play("click button-get-free");
                m_wearing = "20";
                m_skins.Add(m_wearing);
                GoOn();
            },
        };
        List<CatalogueEntry> campaign =
        [
            .. CatalogueEntry.ReadAll(Options.Content).Where(entry => entry.Mode == PlayMode.Normal),
        ];
        List<string> world = [.. campaign.Select(entry => entry.Path)];
        // The last level of each world leads over the world map into the next.
        foreach (IGrouping<int, CatalogueEntry> next in campaign.GroupBy(entry => entry.World).Skip(1))
            choices[campaign.Last(entry => entry.World == next.Key - 1).Path] = () => EnterTheNextWorld([.. next]);
        foreach (string level in world.SkipLast(1))
        {
            // What the route earns besides coins, stars and keys.
            if (level == "meadow_brook")
                (m_coins, m_hearts) = (m_coins + 100, m_hearts + 1); // the travelling seller's two gifts
            Win(level, FreedCaptive(world, level));

            int number = MainModel.levelResult!.fakeLevelIndex;
            if (number < RemoteConfig.levelBackToMain)
                continue;
            // A captive whose skin is the level's reward, rather than won at its cage, is offered at Home for a video.
            if (level.EndsWith("_skin", StringComparison.Ordinal) && MainModel.levelResult.skin >= 0)
            {
                Play("wait until popup is UnlockSkin\nclick button-get-free");
                WatchVideo();
                Wear(MainModel.levelResult.skin.ToString(CultureInfo.InvariantCulture));
                CheckBooks();
            }
            // After the first boss, the way to the next one, and on into the next level by itself.
            if (number == WORLD_TARGET)
            {
                Play("wait until target-panel.active\nwait until not target-panel.active");
                continue;
            }
            if (number == RemoteConfig.levelBackToMain)
            {
                Play("wait until popup is DailyReward\nclick button-claim\nclick button-no-thanks");
                m_coins += 1000;
            }
            // The chests take the turn of the popups that come with a level's number.
            if (m_keys >= TREASURE_KEYS)
            {
                OpenTreasure();
            }
            else
            {
                if (number == RemoteConfig.levelShowLuckySpin)
                    Spin();
                if (RemoteConfig.levelsShowBoosterStore.Contains($"{number}"))
                    Play("wait until popup is BoosterStore\nclick button-close");
                if (RemoteConfig.levelsSpecialShop.Contains($"{number}"))
                    VisitTheSpecialShop();
            }
            choices.GetValueOrDefault(level, GoOn)();
        }

        Assert.Empty(notices);
        Assert.Equal([0, WORLD_TARGET], targets);
        Win(world[^1]);
        Play("click text-nothanks");
        Assert.Contains("won every level", Assert.Single(notices));
        Play("click button-chest\nclick button-no-thanks");
        m_coins += 1000;
        VisitTheRamadanEvent();
        Restart();

        int worlds = campaign[^1].World + 1;
        Assert.Equal((worlds, 0), (ConfigLoader.worldLevel, ConfigLoader.mapLevel));
        Assert.Equal(m_stars, Enumerable.Range(0, worlds).Sum(world => ConfigLoader.LoadPoints(world).Sum()));
        Assert.Equal(m_wearing, MainModel.currentSkin);
        Assert.Empty(Hurts);
    }

    protected override void Ended() => Directory.Delete(m_folder, recursive: true);

    static int NumberIn(Entity label) =>
        int.Parse(Regex.Match(label.Require<Label>().Text, @"\d+").Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// A rescue level's captive is the store's rescue skin for that place in the campaign. Freed at its cage, it dresses the
    /// ball in its coat at once; as the level's reward, it waits for Home.
    /// </summary>
    Action FreedCaptive(List<string> world, string level) =>
        () =>
        {
            if (level.EndsWith("_skin", StringComparison.Ordinal) && MainModel.levelResult?.skin < 0)
                Wear(MainModel.storeConfig.rescue_skins.Single(entry => entry.level == world.IndexOf(level)).skin);
        };

    void Wear(string skin)
    {
        m_wearing = skin;
        m_skins.Add(skin);
    }

    void Win(string level, Action? earned = null)
    {
        Session.TickUntil(() => Session.Spectator is { Attempt: not null, HasWon: false });
        Assert.Equal(level, ConfigLoader.GetCurrentLevel());
        int keysBefore = Session.Spectator.Attempt!.Info.treasureKeys;
        PlayRoute(level);

        Assert.Equal(Session.Spectator.Attempt!.Result.maxPoint, Stars);
        m_lastPay = Coins * COIN_WORTH;
        int keys = Session.Spectator.Attempt.Info.treasureKeys - keysBefore;
        (m_coins, m_stars, m_keys) = (m_coins + m_lastPay, m_stars + Stars, m_keys + keys);
        m_levelsWon++;
        earned?.Invoke();
        CheckBooks();
    }

    void PlayRoute(string level)
    {
        Pilot pilot = new(Session);
        pilot.Play(LevelSource.Find(level, Options.Content).ReadRoute()!, () => Won);
        pilot.LetGo();
    }

    void GoOn() => Play("click win-panel/button-select-level");

    /// <summary>
    /// A world won: the levels' page turns to the next world, which shows its own islands with its bosses waiting on
    /// theirs, each in its own look, and leads into its first level.
    /// </summary>
    void EnterTheNextWorld(List<CatalogueEntry> next)
    {
        Assert.Equal((next[0].World, 0), (ConfigLoader.worldLevel, ConfigLoader.mapLevel));
        Play($"click {ConfigLoader.worlds[next[0].World].worldPrefab!.Key}\nwait 1");
        Assert.Equal(next.Count, Islands.Count);
        foreach (CatalogueEntry boss in next.Where(entry => ConfigLoader.IsBossLevel(entry.Path)))
        {
            string name = ConfigLoader.GetBossName(boss.Path).ToLowerInvariant();
            Rig rig = Islands[boss.Index].Entity.Find($"body/bosses/{name}")!.Require<Rig>();
            // A snail met twice in a world waits on one island at a time: the second keeps out of sight until the player
            // is past the first. Other bosses both wait on their islands from the start.
            if (boss.Index == LAST_BOSS && s_bossLooks.ContainsKey(name))
            {
                Assert.False(rig.Entity.IsActive, $"{boss.Path} shows its {name} before the first boss is beaten");
                continue;
            }
            Assert.True(rig.Entity.IsActive, $"{boss.Path} shows no {name} on its island");
            Assert.Equal(s_bossLooks.GetValueOrDefault(name, ""), rig.Skin);
        }
        Islands[0].Entity.Name = "first-island";
        Play("click first-island");
    }

    /// <summary>Where a world's last boss stands.</summary>
    const int LAST_BOSS = 11;

    /// <summary>The snails share a rig, and wear their own skins.</summary>
    static readonly Dictionary<string, string> s_bossLooks = new() { ["bosssnail"] = "1", ["bosssnailhurt"] = "2" };

    static List<WorldLevelIsland> Islands =>
        Scene.FindAll<WorldLevelIsland>().FindAll(island => island.IsRunning && island.Group.Alpha == 1);

    /// <summary>The two-ball mode opened a few levels back: its card goes straight into its first level, and its map leads back Home.</summary>
    void PlayTheTwoBallMode()
    {
        Play("click main-panel/button-mode-selection\nwait 0.6\nclick card-red-blue");
        Session.TickUntil(() => Session.Spectator is { Attempt: not null, HasWon: false });
        PlayRoute(ConfigLoader.redBlueLevelList[0].level.levelPath);
        m_coins += Coins * COIN_WORTH;
        Play("wait until map-play.active\nclick map-back");
        CheckBooks();
    }

    /// <summary>The campaign has just opened the stick fight: in by its card, its first level won, and back home.</summary>
    void VisitTheStickFight()
    {
        Play("wait 4\nclick main-panel/button-mode-selection\nwait 0.6\nclick card-stick-fight");
        Session.TickUntil(() => Session.Spectator is { Attempt: not null, HasWon: false });
        Assert.Equal((0, PlayMode.StickFight), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
        PlayRoute(ConfigLoader.stickLevelList[0].level.levelPath);
        // Its coins go into the wallet; its stars stay with its own map.
        Assert.Equal(Session.Spectator.Attempt!.Result.maxPoint, Stars);
        m_coins += Coins * COIN_WORTH;
        CheckBooks();
        Play("wait until won.active\nclick map-back\nclick main-panel/button-play");
    }

    // Past the meadow the Ramadan event stands where survival was on Home. Its first level frees a caged ball, whose skin
    // the map grants; the map leads back Home.
    void VisitTheRamadanEvent()
    {
        Play("click main-panel/button-ramadan\nwait until map-play.active\nclick map-play");
        Session.TickUntil(() => Session.Spectator is { Attempt: not null, HasWon: false });
        PlayRoute(ConfigLoader.ramadanLevelList[0].level.levelPath);
        m_coins += Coins * COIN_WORTH;
        m_skins.Add(ConfigLoader.ramadanLevelList[0].rescueSkinId);
        Play("wait until won.active\nwait 3\nclick map-back");
        CheckBooks();
    }

    /// <summary>The special shop opens after its levels: its coins and its skin are each a video away.</summary>
    void VisitTheSpecialShop()
    {
        Play("wait until popup is SpecialShop\nwait 1");
        int coins = NumberIn(Named("item-2/amount"));
        Play("click item-2/buy");
        WatchVideo();
        m_coins += coins;
        Play("click item-1/buy");
        WatchVideo();
        m_skins.Add(MainModel.unlockSkins[^1]);
        Play("click button-close");
        CheckBooks();
    }

    void WatchVideo()
    {
        Session.TickUntil(() => Scene.Find<PlaceholderVideo>() is not null);
        Session.TickUntil(() => Scene.Find<PlaceholderVideo>() is null);
    }

    void DoublePay(string button)
    {
        Play($"click {button}\nclick button-play");
        m_coins += m_lastPay;
    }

    void OpenTreasure()
    {
        Play("wait until popup is Treasure\nwait 2");
        for (; m_keys > 0; m_keys--)
        {
            string chest = $"chest-{m_keys}";
            Play($"click {chest}\nwait until {chest}/fx.active");
            bool isCoins = Named($"{chest}/fx/icon").Require<Image>().Sprite!.Name == "coins";
            (isCoins ? ref m_coins : ref m_hearts) += NumberIn(Named($"{chest}/fx/text"));
        }
        Play("click button-close");
    }

    void Spin()
    {
        Play("wait until popup is LuckySpin\nclick button-spin\nwait 1\nwait until button-close.reachable");
        Entity result = Scene.FindAll<Label>().Single(label => label.Text.StartsWith("YOU GOT")).Entity;
        string prize = result.Require<Label>().Text;
        m_coins += prize.Contains("COINS") ? NumberIn(result) : 0;
        m_hearts += prize.Contains("HEART") ? NumberIn(result) : 0;
        if (prize.Contains("SKIN"))
            m_skins.Add(MainModel.unlockSkins[^1]);
        Play("click button-close");
    }

    void BuyFirstSkin()
    {
        Play(
            "click button-skin\nclick toggle-coin\nwait 1\nclick skin-cell-coin\nclick button-buy\nwait 1\nclick button-close"
        );
        m_coins -= 500;
        m_wearing = "10";
        m_skins.Add(m_wearing);
    }

    void Restart()
    {
        Play("restart\nwait until input");
        CheckBooks();
    }

    void CheckBooks()
    {
        Assert.Equal(
            (m_coins, m_hearts, m_stars, m_keys, m_levelsWon),
            (
                MainModel.totalCoin,
                MainModel.totalHeart,
                MainModel.totalStar,
                MainModel.keyQuantity,
                ConfigLoader.fakeMapLevel
            )
        );
        Assert.Equal(m_skins, MainModel.unlockSkins.Order());
    }
}
