using Vantorel.Workbench.Mash;

namespace Vantorel.Game.Tests.Workbench;

/// <summary>How far a masher gets, and how its mash ends, where the answer is plain.</summary>
public sealed class MasherTests : LevelTest
{
    static readonly MashStyle s_held = new(MashJump.Held, Claims: false, Seed: 1);

    [Fact]
    public void AWallTooHighToJumpLeavesItStuckWhereTheBallMeetsIt()
    {
        StartLevelOf("{sharp: [[-40, 0], [20, 0], [20, 12], [24, 12], [24, 0], [90, 0]]}");

        MashReport mash = new Masher(Session, s_held).Play();

        Assert.Equal(MashEnd.Stuck, mash.End);
        Assert.InRange(mash.Furthest, 19, 20);
        Assert.Equal(mash.Furthest / 60, mash.Share, tolerance: 0.01f);
    }

    /// <summary>It keeps the keys down through each death, and turns the revive down once the hearts are spent.</summary>
    [Fact]
    public void APitTooWideToJumpTakesEveryLife()
    {
        StartLevelOf("{sharp: [[-40, 0], [10, 0]]}, {sharp: [[26, 0], [90, 0]]}", "{spike-pit: [18, -3], width: 16}");
        int hearts = MainModel.totalHeart;

        MashReport mash = new Masher(Session, s_held).Play();

        Assert.Equal(MashEnd.OutOfLives, mash.End);
        Assert.Equal(hearts + 1, mash.DiedAt.Count);
        Assert.All(mash.DiedAt, x => Assert.InRange(x, 10, 26));
    }

    /// <summary>A level whose right edge is 60 from the start, with a home that the ball never reaches.</summary>
    void StartLevelOf(string ground, string pieces = "") =>
        StartYaml(
            $$"""
            extends: level-spring
            bounds: [-9, -20, 60, 30]
            ground: [{{ground}}]
            pieces: [{home: [55, 0]}{{(pieces == "" ? "" : ", " + pieces)}}]
            """
        );
}
