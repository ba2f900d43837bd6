/*
 * Checks how the level camera follows the ball, stops at the bounds, and answers to offset zones,
 * zooms, a second camera and the look-around stick. Each test starts a level, changes something,
 * then lets enough ticks pass for the camera's movement to end, since the exact comparisons would
 * fail in the middle of a blend.
 */
using Vantorel.Game.Level.Mechanisms.Zones;

namespace Vantorel.Game.Tests.Hero;

public sealed class LevelCameraTests : LevelTest
{
    static Camera View => Camera.Main!;

    [Fact]
    public void A_jump_leaves_the_view_level_and_the_bounds_hold_both_view_and_ball()
    {
        StartWith();
        Play("wait 1");
        float level = View.Position.Y;
        Play("jump until y > 3.9");
        Assert.Equal(level, View.Position.Y, 0.25f);

        // Seven seconds at about 7 units a second is well over the 30 to the edge; the ball then
        // stops its radius of 0.5 inside it.
        Play("left for 7");
        Assert.Equal(-30, View.View.Min.X, 0.01f);
        Assert.Equal(-29.5f, Ball.Position.X, 0.1f);
    }

    [Fact]
    public void Of_overlapping_offset_zones_the_first_entered_rules()
    {
        StartWith();
        VirtualCamera shot = Find<VirtualCamera>();
        Vector2 normal = shot.Offset;
        ObjectChangeCameraOffset first = new() { offset = new(0, 5) };
        ObjectChangeCameraOffset second = new() { offset = new(-4, 0) };
        // The rows run in order on the same shot: leaving the first zone hands over to the second,
        // which is still occupied, and leaving that restores the normal offset.
        foreach (
            (ObjectChangeCameraOffset zone, bool inside, Vector2 expected) in new[]
            {
                (first, true, first.offset),
                (second, true, first.offset),
                (first, false, second.offset),
                (second, false, normal),
            }
        )
        {
            GameController.ChangeCameraOffset(zone, inside);
            Session.TickSeconds(2.1f);
            Assert.Equal(expected, shot.Offset);
        }
    }

    [Fact]
    public void A_return_from_a_zoom_that_another_camera_cut_off_is_finished_afterwards()
    {
        StartWith();
        GameController.ZoomCamera(1.5f, 0);
        GameController.ZoomCamera(1, 4);
        Tick(30);
        Entity other = Spawn("{VirtualCamera: {size: 3}, CameraBlendController: {m_blendTime: 0.5}}");
        Tick(35);
        Assert.Equal(3, View.Size);

        other.SetActive(false);
        Tick(55);
        Assert.Equal(6.5f, View.Size);
    }

    [Fact]
    public void The_look_around_stick_shifts_and_widens_the_view_until_it_is_let_go()
    {
        Options.Remote["SHOW_BTN_ZOOM"] = true;
        StartWith();
        Play("wait until look-around.reachable");
        Vector2 before = View.Position;
        Vector2 stick = PointerProbe.Reach("look-around")!.Value;
        InputQueue.Current.MovePointer(stick);
        InputQueue.Current.PressPointer();
        // A tick between press and drag, so that the stick is pressed at its centre and not 400
        // further right.
        Tick();
        InputQueue.Current.MovePointer(stick + new Vector2(400, 0));
        Session.TickSeconds(2.5f);
        Assert.Equal(10, View.Position.X - before.X, 0.1f);
        Assert.Equal(6.5f * 1.1f, View.Size, 0.01f);

        InputQueue.Current.ReleasePointer();
        Session.TickSeconds(2.5f);
        Assert.Equal(before.X, View.Position.X, 0.1f);
    }
}
