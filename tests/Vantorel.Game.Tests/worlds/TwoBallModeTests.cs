using Vantorel.Game.Home.Screen;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>The two-ball mode as it ships: opened from Home by the pointer, played, and kept across a restart.</summary>
public sealed class TwoBallModeTests : LevelTest
{
    const string MAP = "red-blue-map/panel";
    const string FIRST_LEVEL = "redblue_gates";

    /// <summary>The meadow's level that a player has reached, one past where the mode opens.</summary>
    const int CAMPAIGN_LEVEL = 5;

    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    static Entity Home => Scene.Find<MainScene>()!.Entity;

    [Fact]
    public void A_player_past_the_unlock_wins_the_first_two_ball_level_and_finds_the_map_kept_after_a_restart()
    {
        Options.DataFolder = m_folder;
        Options.Saved[DataKey.MAP_LEVEL] = CAMPAIGN_LEVEL;
        LaunchTo(SceneType.Home);
        Assert.InRange(RemoteConfig.levelUnlockRedBlue, 2, CAMPAIGN_LEVEL - 1);
        List<(PlayMode Mode, bool Shown)> introductions = Record(MainController.introduceNewModeEvent);
        Play("wait until popup is DailyReward\nclick button-claim\nclick button-no-thanks\nwait 6");
        Assert.Equal([(PlayMode.RedBlue, true), (PlayMode.RedBlue, false)], introductions);

        // Nothing played yet: the card goes straight into the first level, to the mode's own tune.
        OpenTheMode();
        Session.TickUntil(() => Session.Spectator is { Attempt: not null, HasWon: false });
        Assert.Equal((0, PlayMode.RedBlue), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
        Assert.Contains(Speakers.Current.Playing, sound => sound.Clip?.Key == "music-redblue");
        Pilot pilot = new(Session);
        pilot.Play(LevelSource.Find(FIRST_LEVEL, Options.Content).ReadRoute()!, () => Won);
        pilot.LetGo();
        (int stars, int coins) = (Stars, Coins);
        Assert.Equal(3, stars);

        // Back on the map: the coins rain into the bar, and both balls jump on to the next island.
        Session.TickUntil(() => Scene.Find<MainScene>() is not null);
        int rains = Speakers.Current.TimesPlayed("rain");
        Play("wait until won.active\nwait until map-play.active\nwait 1");
        Assert.True(coins > 0 && Speakers.Current.TimesPlayed("rain") > rains, "no coins rained");
        Assert.Equal($"{stars}", TextOf($"{MAP}/stars/label"));
        Assert.True(MarkersStandOn(1));
        Assert.Contains(Speakers.Current.Playing, sound => sound.Clip?.Key == "music-redblue-home");

        Play("restart");
        Session.WaitForScreen(SceneType.Home);
        Session.TickSeconds(6);
        Assert.Equal(2, introductions.Count);
        OpenTheMode();
        Play("wait until map-play.active");
        Assert.Equal(($"{stars}", false), (TextOf($"{MAP}/stars/label"), Home.Find($"{MAP}/won")!.IsActive));
        Assert.True(MarkersStandOn(1));
        // The next is the first boss: the HUD wears the pair's portrait and the boss's face.
        Play("click map-play");
        Session.WaitForScreen(SceneType.Game);
        Session.TickUntil(() => Session.Spectator is { Attempt: not null });
        Assert.Equal((1, PlayMode.RedBlue), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
        List<string?> pictures = [.. Scene.FindAll<Image>().Select(image => image.Sprite?.Name)];
        Assert.Contains("avatar-rb", pictures);
        Assert.Contains("bossswapghost", pictures);
    }

    protected override void Ended() => Directory.Delete(m_folder, recursive: true);

    static string TextOf(string path) => Home.Find(path)!.Require<Label>().Text;

    // Each marker stands on its own point of the island.
    static bool MarkersStandOn(int island)
    {
        Entity body = Home.Find($"{MAP}/path")!.Children[island].Find("body/ball-pos")!;
        return ((string[])["red", "blue"]).All(colour =>
            Vector2.Distance(Home.Find($"{MAP}/marker-{colour}")!.Position, body.Find($"real-pos-{colour}")!.Position)
            < 1
        );
    }

    void OpenTheMode() => Play("click main-panel/button-mode-selection\nwait 0.6\nclick card-red-blue");
}
