/*
 * Checks the level lookups of ConfigLoader against the small catalogue that the constructor
 * installs before each test. The expected numbers imply worlds of 10, 12 and 8 levels that repeat,
 * so world 3 plays as world 0 and world 4 as world 1. Later tests move progress through
 * ConfigLoader and read back both its fields and the text it leaves in Settings.
 */
namespace Vantorel.Game.Tests.Foundation;

public sealed class CatalogueTests : GameTest
{
    public CatalogueTests()
    {
        // The catalogue has to be in the content before the launch, which loads its configuration
        // from there.
        SmallCatalogue.PutInto(Options.Content);
        LaunchHubs();
    }

    /// <summary>
    /// The number is the level's index plus the sizes of the worlds before it: world 4, level 2
    /// gives 10 + 12 + 8 + 10 + 2 = 42. A level past its world's end, a negative world or a world
    /// too far out gives 0, which reads as the tutorial.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 3, 13)]
    [InlineData(4, 2, 42)]
    [InlineData(1, 12, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(int.MaxValue, 1, 0)]
    public void Global_numbers_count_round_the_world_list(int world, int level, int number)
    {
        Assert.Equal(number, ConfigLoader.GetFakeLevelIndex(level, world));
        Assert.Equal(number == 0 ? "Tutorial" : $"Level {number}", ConfigLoader.GetLevelString(world, level, "Level "));
    }

    /// <summary>
    /// A stretch starts one past the previous boss, even where that leaves the world: after the
    /// boss at (0, 9) it starts at (0, 10), not (1, 0). From (1, 5) the next boss is found by
    /// wrapping round to (0, 9), and world 3 shares that stretch.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 9)]
    [InlineData(0, 9, 0, 0, 0, 9)]
    [InlineData(1, 0, 0, 10, 1, 4)]
    [InlineData(1, 5, 1, 5, 0, 9)]
    [InlineData(3, 2, 1, 5, 0, 9)]
    public void A_stretch_runs_from_one_boss_to_the_next(
        int world,
        int level,
        int fromWorld,
        int fromLevel,
        int toWorld,
        int toLevel
    )
    {
        Assert.Equal(new(fromWorld, fromLevel), ConfigLoader.GetBeginLevelProgress(world, level));
        Assert.Equal(new(toWorld, toLevel), ConfigLoader.GetNextBossLevel(world, level));
    }

    [Fact]
    public void Lookups_answer_for_numbers_past_the_lists()
    {
        // World 4 wraps to world 1, and level 99 is held to that world's last index, 11.
        Assert.Equal("w1_11", ConfigLoader.GetLevel(4, 99, PlayMode.Survival).levelPath);
        Assert.Equal("st1", ConfigLoader.GetLevel(0, 1, PlayMode.StickFight).levelPath);
        Assert.Equal([false, true, false, false], [.. ((int[])[0, 1, 2, 4]).Select(ConfigLoader.GetIsWorldRedBlue)]);
        Assert.Equal([0, 12, 12], [.. ((int[])[0, 1, 7]).Select(ConfigLoader.GetOffsetLevelWorldRedBlue)]);
        Assert.Equal(2, ConfigLoader.GetWorldIndex(ConfigLoader.GetWorldByLevelName("level-w2_5")));
        Assert.Equal(5, ConfigLoader.GetLevelIndexByName("level-w2_5", 2));
        Assert.Equal("BossCrab", ConfigLoader.GetBossName("w3_BossCrab_2"));
    }

    [Fact]
    public void The_campaign_goes_on_past_the_last_world()
    {
        // The level comes first and the world second. Level 99 is held to 7, the last of world 2,
        // so the number is 10 + 12 + 7 = 29.
        ConfigLoader.CheatLevel(99, 2);
        Assert.Equal(29, ConfigLoader.fakeMapLevel);

        ConfigLoader.SaveMapLevel(7, 2, 3, PlayMode.Normal);

        Assert.Equal((3, 0, 30), (ConfigLoader.worldLevel, ConfigLoader.mapLevel, ConfigLoader.fakeMapLevel));
        Assert.Equal("w0_0", ConfigLoader.GetCurrentLevel());
        // The points sit at the level's index, so levels 0 to 6, which were skipped, are filled
        // with zeros.
        Assert.Equal("0,0,0,0,0,0,0,3", Settings.GetString("world-point-2"));
    }

    [Fact]
    public void Mode_lists_hold_each_name_once()
    {
        ConfigLoader.SavePlayedModes(PlayMode.Survival, true);
        ConfigLoader.SavePlayedModes(PlayMode.RedBlue, true);
        ConfigLoader.SavePlayedModes(PlayMode.RedBlue, true);
        Assert.Equal("Survival,RedBlue", Settings.GetString("mode-played"));

        ConfigLoader.SavePlayedModes(PlayMode.Survival, false);
        Assert.Equal([PlayMode.RedBlue], ConfigLoader.LoadPlayedModes());
    }
}
