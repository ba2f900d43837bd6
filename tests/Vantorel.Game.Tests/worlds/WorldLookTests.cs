using Vantorel.Game.Gameplay.Background;
using Vantorel.Game.Level.Pickups.Goals;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>Each world and mode dressed in its own look to the last piece, as the level really builds it.</summary>
public sealed class WorldLookTests : LevelTest
{
    /// <summary>The goal's dress in each list: the meadow's mushroom house is the campaign's alone.</summary>
    static readonly Dictionary<PlayMode, string> s_goals = new()
    {
        [PlayMode.Ramadan] = "ramadan",
        [PlayMode.StickFight] = "dojo",
    };

    public static TheoryData<string, string> GoalsOfTheModes =>
        [
            .. from entry in CatalogueEntry.ReadAll(Repository.ReadContent())
            where s_goals.ContainsKey(entry.Mode)
            select (entry.Path, s_goals[entry.Mode]),
        ];

    [Theory]
    [MemberData(nameof(GoalsOfTheModes))]
    public void EachLevelEndsAtAGoalOfItsOwnWorld(string level, string skin)
    {
        StartLevel(level);

        Rig house = Assert.Single(Scene.FindAll<ObjectHome>()).Entity.Require<Rig>();
        Assert.True(house.HasSkin(skin), $"the goal's rig has no skin {skin}");
        Assert.Equal(skin, house.Skin);
    }

    /// <summary>The Ramadan night walks through the quarters of the old city, not one arcade over and over.</summary>
    [Fact]
    public void TheRamadanLevelsStandInSeveralQuartersOfTheOldCity()
    {
        LaunchTo(SceneType.Home);
        HashSet<string> nearest = [];
        for (int level = 0; level < ConfigLoader.ramadanLevelList.Count; level++)
        {
            MainController.PlayGame(0, level, PlayMode.Ramadan);
            Session.WaitForScreen(SceneType.Game);
            nearest.Add(Named("arcade/wall").Require<Backdrop>().Sprite.Name);
            GameController.QuitLevel();
            Session.WaitForScreen(SceneType.Home);
        }
        Assert.True(nearest.Count >= 3, $"the Ramadan levels stand before only {string.Join(", ", nearest)}");
    }
}
