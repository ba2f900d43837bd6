using Vantorel.Game.Modes.StickFight;
using Vantorel.Game.Popups;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>What every level of the catalogue owes its player, besides a route that wins it.</summary>
public sealed class CampaignLevelTests : LevelTest
{
    const int HOLDING_SECONDS = 100;
    const float SAFE_SECONDS = 4;

    /// <summary>Every level but the tutorial, each with the jump held down, and tapped in two rhythms.</summary>
    public static TheoryData<string, string> LevelsAndJumps =>
        [
            .. from entry in Catalogue
            where (entry.World, entry.Index, entry.Mode) != (0, 0, PlayMode.Normal)
            from jump in new[]
            {
                "jump right for 1",
                "jump right for 0.05\nright for 0.3",
                "jump right for 0.05\nright for 0.6",
            }
            select (entry.Path, jump),
        ];

    /// <summary>Each level, with the number of each of its save points in the order that its route reaches them.</summary>
    public static TheoryData<string, int> SavePoints =>
        [
            .. from entry in Catalogue
            let file = LevelSource.Find(entry.Path, Repository.ReadContent()).File
            let pieces = file.Yaml.Find("pieces")?.AsList() ?? []
            from number in Enumerable.Range(1, pieces.Count(piece => piece.Find("save-point") is not null))
            select (entry.Path, number),
        ];

    static List<CatalogueEntry> Catalogue => CatalogueEntry.ReadAll(Repository.ReadContent());

    [Theory]
    [MemberData(nameof(LevelsAndJumps))]
    public void HoldingRightAndJumpingDoesNotWin(string level, string jumps)
    {
        StartLevel(level);

        for (long end = Time.Tick + HOLDING_SECONDS * Time.TicksPerSecond; Time.Tick < end && !Won; )
        {
            // A shop is no obstacle.
            if (Session.Spectator.Popup is { } shop and (PopupType.NpcSeller or PopupType.BoosterStore))
                MainController.ClosePopup(shop);
            Play(jumps);
        }

        Assert.False(Won, $"{level} is won by holding right and {jumps.Replace('\n', ' ')}.");
    }

    [Theory]
    [MemberData(nameof(SavePoints))]
    public void ABallThatDiesAfterASavePointComesBackThereInSafety(string level, int number)
    {
        StartLevel(level);
        List<long> reached = Record(GameController.checkedPointEvent);
        Pilot pilot = new(Session);
        pilot.Play(LevelSource.Find(level, Options.Content).ReadRoute()!, () => reached.Count == number || Won);
        pilot.LetGo();
        Assert.False(Won, "The route passes a save point by.");
        Vector2 savePoint = MainModel.gameInfo.savePoint!.Value;

        // In a stick fight the fighter stands where the ball would, and his own hit points end him.
        if (Scene.Find<STPlayerController>() is { } hero)
        {
            STGameController.HitPlayer(new() { damage = STGameModel.hp, attackerTransform = hero.Entity });
            Play($"expect dead\nwait until input and not dead\nwait {SAFE_SECONDS}\nexpect hurts = 1");
            Assert.True(hero.Entity.Require<Animator>().GetBool("IsGround"), "he stands on the ground");
            Assert.InRange(Vector2.Distance(hero.Position, savePoint), 0, 1);
            return;
        }
        GameController.UpdateHealth(-Health, checkMaxHealth: true);
        Play($"expect dead\nwait until input and not dead\nwait {SAFE_SECONDS}\nexpect grounded and hurts = 1");

        Assert.InRange(Vector2.Distance(Ball.Position, savePoint), 0, 1);
    }
}
