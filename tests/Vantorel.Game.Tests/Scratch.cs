/*
 * Plays the Game screen with Right held, and Up from tick 200, until the ball is gone or 1200
 * ticks pass, saving pictures and printing the ball's motion for a person to judge, as it asserts
 * nothing.
 */
namespace Vantorel.Game.Tests;
public sealed class Scratch : GameTest
{
    [Fact]
    public void Look()
    {
        Options.ScreenSize = new(1600, 900);
        LaunchTo(SceneType.Game);
        using var studio = new Vantorel.Desktop.Windowing.Studio();
        var ball = Scene.Find<Vantorel.Game.Gameplay.Ball.PlayerMovement>()!;
        Tick(30);
        studio.Take(Session.World).Save("/tmp/lead/s0.png");
        InputQueue.Current.Press(Key.Right);
        for (int i = 1; i <= 1200 && !ball.IsGone; i++)
        {
            if (i == 200) InputQueue.Current.Press(Key.Up);
            Tick();
            if (i % 20 == 0) Console.Error.WriteLine($"{i} {ball.Position} {ball.playerRigidbody.Velocity}");
            if (i % 100 == 0) studio.Take(Session.World).Save($"/tmp/lead/s{i/100}.png");
        }
    }
}
