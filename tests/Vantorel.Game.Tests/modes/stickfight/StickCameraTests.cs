/*
 * The camera is checked through the entity named follow-target, whose position is compared with
 * the fighter's while he runs and jumps. The second test changes the background to a season that
 * has none and checks that the scene is left as it was.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

public sealed class StickCameraTests : StickTest
{
    [Fact]
    public void TheViewFollowsTheFighterAlongButHoldsItsHeightThroughAJump()
    {
        StartStick("{sharp: [[-40, 0], [200, 0]], decor: false}");
        Entity target = Named("follow-target");
        // The second of standing still lets the target catch up before the two positions are
        // compared.
        Play("right for 1\nwait 1");
        Assert.Equal(Hero.Position.X, target.Position.X, 0.05f);

        float ground = target.Position.Y;
        TapJump();
        float highest = ground;
        // The highest point over the whole second is kept, since a look at the end alone would
        // miss a rise that had already sunk back.
        for (int tick = 0; tick < 60; tick++, Tick())
            highest = MathF.Max(highest, target.Position.Y);
        Assert.Equal(ground, highest, 0.05f);

        // Twice as high, he is followed up at once.
        TapJump();
        // Twenty ticks later he is still in the air, so the next tap adds a second jump to the
        // first.
        Tick(20);
        TapJump();
        Session.TickUntil(() => target.Position.Y > ground + 3, limit: 40);
    }

    [Fact]
    public void ASeasonWithoutABackgroundChangesNothing()
    {
        StartStick("{sharp: [[-40, 0], [200, 0]], decor: false}");
        Entity background = Named("background");
        int order = background.Require<SortingGroup>().Order;
        List<Entity> before = [.. Scene.Entities()];
        // The first season that no background stands for yet, or one that none can.
        Season bare = Enum.GetValues<Season>()
            .FirstOrDefault(season => ConfigLoader.instance.config.GetBackground(season) is null, (Season)(-1));
        GameController.ChangeBackground(bare, 0.5f);
        // Forty ticks outlast the half second asked for, which is 30 ticks, so a fade or a swap
        // under way would have shown by now.
        Tick(40);

        Assert.True(background.Exists() && background.Require<SortingGroup>().Order == order);
        Assert.Equal(before.Count, Scene.Entities().Count());
        Assert.All(background.GetAllInChildren<Renderer>(), renderer => Assert.Equal(1, renderer.Alpha));
    }
}
