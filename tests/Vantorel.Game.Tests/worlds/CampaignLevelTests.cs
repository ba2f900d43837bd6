using Vantorel.Game.Modes.StickFight;
using Vantorel.Workbench.Mash;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>What every level of the catalogue owes its player, besides a route that wins it.</summary>
public sealed class CampaignLevelTests : LevelTest
{
    const float SAFE_SECONDS = 4;

    /// <summary>Every level of every list, mashed with the jump held and tapped in two rhythms, each on a seed of its own.</summary>
    public static TheoryData<string, MashJump> LevelsAndJumps =>
        [.. from entry in Catalogue from jump in Enum.GetValues<MashJump>() select (entry.Path, jump)];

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

    /// <summary>Only the tutorial gives in to mashing, which shows that the masher can win a level at all.</summary>
    [Theory]
    [MemberData(nameof(LevelsAndJumps))]
    public void HoldingRightAndJumpingDoesNotWin(string level, MashJump jump)
    {
        // Late presses on every seed, and popups claimed in one rhythm and closed in the others.
        MashStyle style = new(jump, Claims: jump == MashJump.Quick, Seed: 1 + (int)jump);
        Options.Seed = style.Seed;
        StartLevel(level);

        MashReport mash = new Masher(Session, style).Play();

        bool isTutorial = Catalogue.Find(entry => entry.Path == level) is { IsTutorial: true };
        Assert.True(
            mash.End != MashEnd.Blocked && isTutorial == (mash.End == MashEnd.Won),
            $"{level}, mashed with {style}: {mash}"
        );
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
