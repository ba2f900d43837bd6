/*
 * Covers the gates that tell the two balls apart: slabs that turn solid for a ball of their
 * colour, and laser doors that let their own colour through. The tests steer one ball at a time,
 * swap with Swap and raise keys directly through GameController.DoTrigger. Results are read from
 * the pieces' own state, their colliders and sprites, and from where the balls end up.
 */
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class ColourGateTests : TwoBallTest
{
    [Fact]
    public void A_ball_landing_on_a_slab_of_its_colour_makes_every_slab_of_that_colour_solid_until_it_leaves()
    {
        StartTwoBalls(
            "{platform-red: [4, 2.2], width: 3, name: under}",
            "{platform-red: [12, 4], width: 3, name: far}",
            "{platform-blue: [8, 2.2], width: 3, name: blue}"
        );
        ObjectPlatformRedBlue under = Named("under").Require<ObjectPlatformRedBlue>();
        ObjectPlatformRedBlue far = Named("far").Require<ObjectPlatformRedBlue>();
        ObjectPlatformRedBlue blue = Named("blue").Require<ObjectPlatformRedBlue>();
        ObjectPlatformRedBlue[] all = [under, far, blue];
        // Unlit slabs are not hidden, just faint at an alpha of 0.7.
        Assert.All(all, slab => Assert.Equal((false, 0.7f), (slab.m_actived, slab.Get<SpriteRenderer>()!.Alpha)));

        // Jumping up through it from below lights nothing; coming down onto it lights both red slabs.
        Play("roll to 4\njump until y > 3");
        Assert.All(all, slab => Assert.False(slab.m_actived));
        Play("wait until grounded");
        Assert.True(Red.Position.Y > 2.5f);
        Assert.Equal((true, true, false), (under.m_actived, far.m_actived, blue.m_actived));
        Assert.Equal((1f, true), (far.Get<SpriteRenderer>()!.Alpha, far.Get<BoxCollider>()!.IsEnabled));
        // The sound plays once for each red slab that lights, under and far, so twice.
        Assert.Equal(2, Speakers.Current.TimesPlayed("piece-appear"));

        // Off it, both fade together, and the blue ball falls through the blue one.
        Play("right until x > 6\nwait until grounded");
        // The blue slab spans 6.5 to 9.5, yet the red ball comes to rest at 0.5, the height of a
        // ball on the ground.
        Assert.Equal(0.5f, Red.Position.Y, 0.05f);
        Assert.All(all, slab => Assert.Equal((false, false), (slab.m_actived, slab.Get<BoxCollider>()!.IsEnabled)));
    }

    [Fact]
    public void A_slabs_key_sets_its_mover_going_only_with_true()
    {
        StartTwoBalls(
            "{platform-red: [6, 2], width: 3, m_key: go, name: slab, Body: {type: Kinematic},"
                + " MovingPlatform: {platformType: Elevator, path: [[0, 0], [0, 3]], speed: 40}}"
        );
        Entity slab = Named("slab");
        GameController.DoTrigger("go", false, null);
        Wait(1);
        // Raised with false, the key leaves the slab at its starting height of 2.
        Assert.Equal(2, slab.Position.Y, 0.01f);

        GameController.DoTrigger("go", true, null);
        Wait(1.5f);
        // The path is relative to the slab: 2 plus the climb of 3 gives 5.
        Assert.Equal(5, slab.Position.Y, 0.05f);
    }

    [Fact]
    public void A_laser_stops_only_the_other_ball_until_its_key_puts_it_out_for_good()
    {
        StartTwoBalls("{laser-red: [4, 1.5], m_key: off, name: laser}");
        ObjectLaserDoor laser = Named("laser").Require<ObjectLaserDoor>();
        Play("right for 1.5");
        Assert.True(Red.Position.X > 6, $"{Red.Position}");

        Swap();
        Play("right for 1.5");
        // The ball has a radius of 0.5, so against a laser at 4 its centre stops a little short of
        // 3.6.
        Assert.InRange(Blue.Position.X, 3, 3.6f);

        GameController.DoTrigger("off", true, null);
        // The false that follows must not light the laser again: once open, it stays open.
        GameController.DoTrigger("off", false, null);
        Play("right for 0.5");
        Assert.True(laser.IsOpen);
        Assert.True(Blue.Position.X > 4.5f);
    }

    [Fact]
    public void A_laser_that_starts_out_lights_on_false_and_stays_lit_when_a_ball_comes_back()
    {
        StartTwoBalls("{laser-blue: [4, 1.5], m_key: on, m_isOpen: true, m_activeCamera: true, name: laser}");
        // With m_isOpen set, the beam starts invisible, and a key raised with false is what lights
        // it.
        Assert.Equal(0, Named("laser/beam").Require<SpriteRenderer>().Alpha);
        GameController.DoTrigger("on", false, null);
        // The first raising shows the laser through its own camera, with the controls off.
        Play("wait 0.2\nexpect not input\nwait 2\nexpect input");

        PlayerViewRedBlue red = Red;
        // Switching the red ball off and on stands for its coming back; the laser must neither go
        // out nor forget which colour it stops.
        red.Entity.SetActive(false);
        red.Entity.SetActive(true);
        Play("right for 1.5");
        Assert.InRange(red.Position.X, 3, 3.6f);
        Assert.Equal(1, Named("laser/beam").Require<SpriteRenderer>().Alpha, 0.01f);
    }
}
