/*
 * Checks the winners' stage, which shows the top players of the current level, and the sign that
 * names the level. The stage is fed by raising leaderboard events by hand after it has started,
 * then approached with the ball. It has to accept the first list for its own level, ignore others,
 * and stay hidden while the leaderboard is locked. The sign test sets the game's level and mode
 * before spawning the sign, which takes its text from them.
 */
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Tests.Level.Pickups;

public sealed class StageTests : PickupTest
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(99, false)]
    public void The_first_list_fills_the_stage_once_the_leaderboard_is_unlocked(int unlockLevel, bool shown)
    {
        Options.Remote[RemoteConfig.KEY_LEVEL_SHOW_LEADERBOARD] = unlockLevel;
        StartWith("{stage: [9, 0]}");
        Tick();
        RankInfo player = new("Me", "63", 2, new(800));
        RankInfo stranger = new("Ada", "no-such-skin", 1, new(900));
        int level = ConfigLoader.GetFakeLevelIndex(MainModel.gameInfo.level, MainModel.gameInfo.world);
        // Another level's list, such as the one fetched at login for the campaign's level, is not this stage's.
        LeaderBoardManager.fetchLoginUserEvent.Raise(new() { level = level + 1, top_users = [player, player, player] });
        LeaderBoardManager.onUpdateTopUserEvent.Raise(
            new()
            {
                level = level,
                top_users = [stranger, player],
                current_user = player,
            }
        );
        // This list is for the right level but comes second, so it must not replace the names
        // already shown.
        LeaderBoardManager.fetchLoginUserEvent.Raise(new() { level = level, top_users = [player, player, player] });
        Play("roll to 9\nwait 1");

        Entity stage = Named("stage");
        string[] texts = [.. stage.GetAllInChildren<WorldText>().Where(t => t.Entity.IsActive).Select(t => t.Text)];
        // The player appears as "You" rather than by the name in the list, and inactive texts are
        // left out of the comparison.
        Assert.Equal(shown ? ["Ada", "900", "You", "800"] : [], texts);
        // While locked, the stage must be fully transparent and silent, not just empty.
        Assert.Equal(
            shown ? (1, 1) : (0, 0),
            (stage.Require<Rig>().Alpha, Speakers.Current.TimesPlayed("stage-cheer"))
        );
        if (shown)
        {
            // A skin that the server knows and we don't is worn as the default one.
            Assert.Equal(
                (GameConstant.DEFAULT_SKIN, MainModel.currentSkin),
                (Named("first").GetInChildren<Rig>()!.Skin, Named("second").GetInChildren<Rig>()!.Skin)
            );
        }
    }

    [Theory]
    [InlineData(PlayMode.Normal, 0, "Tutorial")]
    [InlineData(PlayMode.Normal, 3, "Level 3")]
    [InlineData(PlayMode.Normal, 6, "Bonus")]
    [InlineData(PlayMode.RedBlue, 4, "Level 5")]
    [InlineData(PlayMode.Ramadan, 0, "Level 1")]
    [InlineData(PlayMode.Ramadan, 6, "Level 7")]
    public void A_sign_names_the_level_being_played(PlayMode mode, int level, string name)
    {
        StartWith();
        MainModel.gameInfo = new(level, 0, mode);
        Entity sign = Spawn("extends: sign-level");
        Tick();
        // In normal mode level 0 is the tutorial, so 3 reads "Level 3" and 6 is a bonus. The other
        // modes have no tutorial and count from one, so 4 reads "Level 5".
        Assert.Equal(name, sign.GetInChildren<WorldText>()!.Text);
    }
}
