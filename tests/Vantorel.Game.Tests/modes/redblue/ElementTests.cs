/*
 * Checks the fire and ice abilities of the two balls: ice blocks laid over lava, blocks melted by
 * landing on them, and a fire imp frozen and freed. StartOverLava builds the shared lake, to which
 * a test may add level lines and pieces. Swap decides which ball the script steers, and the blocks
 * are found by searching the scene. Since red starts in control, the tests that need ice first
 * swap to blue.
 */
using Vantorel.Game.Enemies.Fire;
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class ElementTests : TwoBallTest
{
    /// <summary>The red ball at 0 with fire, the blue one at 3 with ice, and a lake of lava from 8 to 20.</summary>
    void StartOverLava(string levelLines = "", params string[] pieces) =>
        StartTwoBallYaml(
            $$"""
            extends: level-redblue-elements
            bounds: [-30, -20, 100, 40]
            {{levelLines}}
            ground:
              - {sharp: [[-40, 0], [8, 0]], decor: false}
              - {sharp: [[20, 0], [110, 0]], decor: false}
            children:
              blue-ball: {at: [3, 0.5]}
            pieces:
              - {lava: [14, -0.4], width: 12}
            {{string.Join('\n', pieces.Select(piece => $"  - {piece}"))}}
            """
        );

    static string SkinOf(PlayerViewRedBlue ball) => ball.Entity.GetInChildren<Rig>()!.Skin;

    [Fact]
    public void The_ice_ball_crosses_lava_on_blocks_it_lays_and_the_fire_ball_melts_those_it_lands_on()
    {
        StartOverLava();
        Tick();
        Assert.Equal(("101", "4"), (SkinOf(Red), SkinOf(Blue)));
        Swap();
        Play("right until x > 21");
        // Sorted from left to right, the order in which they were laid, because the checks on
        // spacing and on melting rely on it.
        List<ObjectIceBlock> blocks = [.. Scene.FindAll<ObjectIceBlock>().OrderBy(block => block.Position.X)];
        Assert.Equal((3, false), (Health, Blue.movement.isDead));
        // The first is laid as the ball leaves the bank; then one each time it drops off the last, never closer than 0.5.
        Assert.InRange(blocks.Count, 6, 20);
        // The bank ends at 8, so the first block must lie just past it.
        Assert.InRange(blocks[0].Position.X, 8, 9.2f);
        Assert.All(blocks, block => Assert.Equal(-0.4f - 0.15f - 0.4f, block.Position.Y, 0.05f));
        Assert.All(
            blocks.Zip(blocks.Skip(1)),
            pair => Assert.True(pair.Second.Position.X - pair.First.Position.X > 0.45f)
        );

        // Rolling against a block's side leaves it; landing on it melts it in half a second and lets the ball sink.
        int melted = 0;
        // The listeners are attached before red sets out, so that no melting is missed.
        foreach (ObjectIceBlock block in blocks)
            block.Listen(block.onDisappear, () => melted++);
        Swap();
        Play("right until x > 8.6\nwait 0.3");
        Assert.Equal(0, melted);
        Play("wait until dead");
        Assert.InRange(melted, 1, 4);
        // Red comes from the left, so the first blocks in the list are the ones it melted; each
        // must be gone or have its collider off.
        Assert.All(blocks.Take(melted), block => Assert.False(block.Get<BoxCollider>()!.IsEnabled && block.Exists()));
    }

    [Fact]
    public void A_zone_that_watches_the_balls_over_the_lava_does_not_keep_the_ice_ball_from_laying_blocks()
    {
        // The zone spans -1 to 29 and so covers the whole lake; its collider must not pass for
        // ground or for lava under the ball.
        StartOverLava("", "{zone-zoom-redblue: [14, 0], size: [30, 10]}");
        Swap();
        Play("right until x > 21");

        Assert.InRange(Scene.FindAll<ObjectIceBlock>().Count, 6, 20);
        Assert.Equal(0.5f, Blue.Position.Y, 0.1f);
    }

    [Fact]
    public void The_ice_ball_floats_unhurt_in_lava_in_which_a_crate_sinks()
    {
        StartOverLava("", "{crate: [16, 1]}");
        // The ball is put straight into the lava, below the surface, so it has to float up without
        // any block.
        Blue.Position = new(12, -1.2f);

        Wait(4);

        Assert.Equal(3, Health);
        Assert.InRange(Blue.Position.Y, -1.6f, 0.2f);
        // The crate's mass is read as well, to show that it is still 40 after sinking.
        Assert.Equal(40, Named("crate").Require<Body>().Mass);
    }

    [Theory]
    [InlineData("1", false)]
    [InlineData("101", true)]
    public void Without_the_fire_ability_only_the_fire_costume_melts_ice(string skin, bool melts)
    {
        Options.Saved[DataKey.CURRENT_SKIN] = skin;
        StartTwoBalls("{ice-block: [3, 0.5]}", "{ice-block: [4, 0.5]}", "{ice-block: [5, 0.5]}");
        // Pushing against the side of the first block must melt nothing, whichever costume is
        // worn.
        Play("right until x > 1.9\nwait 1");
        Assert.Equal(3, Scene.FindAll<ObjectIceBlock>().Count);
        Play("jump until y > 2\nright until x > 2.6\nwait until grounded");
        // A height above 1.4 proves that red stands on top of a block, since on the ground it
        // would be at 0.5.
        Assert.True(Red.Position.Y > 1.4f);
        Play("wait 1.5");
        Assert.Equal(melts, Scene.FindAll<ObjectIceBlock>().Count < 3);
    }

    [Fact]
    public void The_ice_ball_freezes_a_fire_imp_once_and_the_fire_ball_sets_it_free()
    {
        // Red starts at -9, on the far side of the imp from blue, and a first jump delay of 30
        // seconds keeps the imp still.
        StartOverLava("start: [-9, 0.5]", "{fire-ball: [-4, 0.5], m_firstJumpDelay: 30, name: imp}");
        Entity imp = Named("imp");
        IFreezable freezable = imp.Require<ObjectMonsterFireBall>();
        Swap();
        Play("left for 1.2");
        Assert.Equal(3, Health);
        ObjectIceBlock block = Assert.Single(Scene.FindAll<ObjectIceBlock>());
        // The block hangs on the imp itself, and as long as it does the imp refuses another.
        Assert.Equal(imp, block.Entity.Parent);
        Assert.False(freezable.CanSetIceBlock());

        // Blue backs off and runs into the imp a second time, which must not add a block.
        Play("roll to 0\nleft for 1.5\nroll to 1");
        Assert.Single(Scene.FindAll<ObjectIceBlock>());

        Swap();
        // Red has to land on the frozen imp from above, because touching its side does not melt
        // ice; the last wait outlasts the half second of melting.
        Play(
            "roll to imp.x - 1.6\njump until y > imp.y + 1.6\nright until x > imp.x - 0.8\nwait until grounded\nwait 1.2"
        );
        Assert.Empty(Scene.FindAll<ObjectIceBlock>());
    }
}
