/*
 * Examines the swap itself: who is driven, where the view goes and which inputs cause it. Most
 * tests start the pair, swap by button or Tab, and compare the current player, the arrows and the
 * follow target before and after. Others change the level's own lines, to start on blue or to set
 * red on a platform, or use an ordinary level that merely contains the swap button.
 */
namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class SwapTests : TwoBallTest
{
    [Fact]
    public void A_swap_while_holding_right_hands_the_drive_over_and_the_view_glides_to_the_other_ball()
    {
        StartTwoBalls();
        Assert.Equal((PlayerType.Red, true, false), (MainModel.currentPlayer, Red.ShowsArrow, Blue.ShowsArrow));
        Entity view = Named("follow-target");

        // The key stays down until near the end of the test, so blue must take over a press that
        // began before the swap.
        InputQueue.Current.Press(Key.Right);
        Wait(1);
        Assert.Equal(7.2f, Red.movement.playerRigidbody.Velocity.X, 0.2f);
        Assert.Equal(-3, Blue.Position.X, 0.01f);

        Swap();
        float redAtSwap = Red.Position.X;
        List<float> steps = [];
        for (int tick = 0; tick < 60; tick++)
        {
            float before = view.Position.X;
            Tick();
            steps.Add(MathF.Abs(view.Position.X - before));
        }
        Assert.Equal((PlayerType.Blue, false, true), (MainModel.currentPlayer, Red.ShowsArrow, Blue.ShowsArrow));
        // By now the balls are several units apart. A view that jumped would show one step of that
        // size, while a limit of 0.8 per tick allows only a glide.
        Assert.InRange(steps.Max(), 0.05f, 0.8f);
        Assert.Equal(Blue.Position.X, view.Position.X, 2f);
        Assert.Equal(7.2f, Blue.movement.playerRigidbody.Velocity.X, 0.2f);
        // The red ball rolls on with what it had, and nothing drives it.
        Assert.True(Red.Position.X > redAtSwap + 1);
        // Driven speed is about 7.2, so staying at or below 6.5 shows that red is only coasting.
        Assert.InRange(Red.movement.playerRigidbody.Velocity.X, 0, 6.5f);
        Assert.Equal(1, Speakers.Current.TimesPlayed("whoosh"));

        // Whatever lets go of both balls gives the red one no drive of its own.
        GameController.CompleteLuckyChestGameMode();
        Wait(1);
        Assert.InRange(Red.movement.playerRigidbody.Velocity.X, 0, 5);

        InputQueue.Current.Release(Key.Right);
        Tick(2);
        Assert.False(Red.movement.m_activeMoveInput || Blue.movement.m_activeMoveInput);
    }

    [Fact]
    public void A_level_can_start_on_the_blue_ball_and_its_zoom_returns_to_the_start_size_after_a_cut()
    {
        StartTwoBallLevel("camera/main-camera: {CameraMovementRedBlue: {m_playerTargetType: Blue}}", new(-3, 0.5f));
        Assert.Equal((PlayerType.Blue, false, true), (MainModel.currentPlayer, Red.ShowsArrow, Blue.ShowsArrow));
        Assert.Equal(Blue.Position.X, Named("follow-target").Position.X, 0.3f);

        // Zoomed out, a return to the normal size that another camera cuts off ends at that size, not off it.
        GameController.ZoomCamera(1.5f, 0);
        GameController.ZoomCamera(1, 4);
        // Stops the slow zoom partway, so the second camera cuts it off before it ends.
        Tick(30);
        Entity other = Spawn("{VirtualCamera: {size: 3}, CameraBlendController: {m_blendTime: 0.5}}");
        Tick(35);
        other.SetActive(false);
        Tick(55);
        // The comparison has no tolerance, so a size left anywhere between the two zooms would
        // fail.
        Assert.Equal(6.5f, Camera.Main!.Size);
    }

    [Fact]
    public void Only_the_ball_under_control_sets_the_views_ground_line()
    {
        StartTwoBallLevel("start: [0, 4]", new(-3, 0.5f), "{platform: [0, 2], width: 4}");
        Entity view = Named("follow-target");
        Wait(1);
        // Blue stands on the lower ground while the view stays at 2.5, red's height on the
        // platform at 2. Blue's landing must therefore not move the line.
        Assert.True(Blue.movement.isGrounded);
        Assert.Equal(2.5f, view.Position.Y, 0.05f);

        Swap();
        Wait(1);
        Assert.Equal(0.5f, view.Position.Y, 0.05f);
    }

    [Fact]
    public void The_swap_button_shows_in_a_level_of_any_mode_that_asks_for_it_and_a_mark_goes_at_a_touch()
    {
        StartWith("{swap-button: [0, 0]}", "{swap-mark: [3, 0], name: mark}", "{home: [30, 0]}");
        Session.WaitForScreen(SceneType.Game);
        Assert.True(Widget("button-switch").IsActive);
        Assert.False(Widget("button-switch/hand").IsActive);
        Play("right until mark.gone");
        // The level is an ordinary one, so the button came from the piece and not from the mode.
        Assert.Equal(PlayMode.Normal, MainModel.gameInfo.playMode);
    }

    [Fact]
    public void Tab_swaps_as_the_button_does_but_not_while_the_game_stands_still()
    {
        StartTwoBalls();
        InputQueue.Current.Tap(Key.Tab);
        // Gives the queued key time to be read.
        Tick(2);
        Assert.Equal((PlayerType.Blue, 1), (MainModel.currentPlayer, Speakers.Current.TimesPlayed("whoosh")));

        // As under a popup.
        Time.Scale = 0;
        InputQueue.Current.Tap(Key.Tab);
        Tick(2);
        Assert.Equal(PlayerType.Blue, MainModel.currentPlayer);
        Time.Scale = 1;
        InputQueue.Current.Tap(Key.Tab);
        Tick(2);
        // One swap from blue gives red. Had the tap made at zero time scale been kept, two swaps
        // would have ended on blue.
        Assert.Equal(PlayerType.Red, MainModel.currentPlayer);
    }
}
