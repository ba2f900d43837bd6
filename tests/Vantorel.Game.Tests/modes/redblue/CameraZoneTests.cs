/*
 * Checks how zoom zones and zone cameras react to two balls of which one is steered. The tests
 * move or swap the balls and then read the camera's size or whether the zone's shot is active.
 */
namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class CameraZoneTests : TwoBallTest
{
    const float START_SIZE = 6.5f;

    [Fact]
    public void Either_ball_zooms_the_view_and_a_swap_zooms_to_the_zone_that_holds_the_new_ball()
    {
        // The first zone spans -4.5 to -1.5, around the waiting blue ball, so the swap alone zooms
        // the view to 6.5 * 1.4 = 9.1.
        StartTwoBalls(
            "{zone-zoom-redblue: [-3, 2], size: [3, 6], m_time: 0}",
            "{zone-zoom-redblue: [12, 2], size: [4, 6], m_time: 0}"
        );
        Swap();
        Tick(4);
        Assert.Equal(START_SIZE * 1.4f, Camera.Main!.Size, 0.01f);

        Swap();
        Tick(4);
        Assert.Equal(START_SIZE, Camera.Main!.Size, 0.01f);

        Play("roll to 12");
        Assert.Equal(START_SIZE * 1.4f, Camera.Main!.Size, 0.01f);
        Play("roll to 17\nwait 0.1");
        Assert.Equal(START_SIZE, Camera.Main!.Size, 0.01f);
    }

    [Fact]
    public void A_zone_camera_takes_over_only_for_the_ball_under_control()
    {
        StartTwoBallLevel("", new(10, 0.5f), "{zone-camera-redblue: [6, 2], size: [4, 6], name: zone}");
        Entity shot = Named("zone/shot");
        Play("roll to 6");
        Assert.True(shot.IsActive);
        Play("roll to 1");
        Assert.False(shot.IsActive);

        Swap();
        Play("roll to 6");
        Assert.True(shot.IsActive);
        // Blue still stands in the zone, but control returns to red at 1, so the shot goes off.
        Swap();
        Assert.False(shot.IsActive);
        Play("roll to 5");
        Assert.True(shot.IsActive);
    }
}
