using System.Numerics;
using System.Runtime;
using Vantorel.Desktop.Windowing;
using Vantorel.Engine.Assets;
using Vantorel.Engine.Drawing;
using Vantorel.Engine.Host;
using Vantorel.Engine.Input;

namespace Vantorel.Desktop.Tests.Windowing;

public sealed class WindowTests
{
    [Fact]
    public void InstantTapsAndClicksTheMouseAndANewSizeReachTheGame()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && DisplayProbe.FindProblem() is null,
            "needs an X display, which ./test provides"
        );
        using Window window = Window.Open(new(640, 360));
        using World world = new(new() { Content = new FolderContent() });

        Act("windowfocus --sync key --delay 0 w", () => Keyboard.WasPressed(Key.W));
        Assert.Equal("w", Keyboard.Typed);

        Act("windowsize --sync 800 600", () => Display.Size == new Vector2(800, 600));
        Act("mousemove --window %1 100 50 mousedown 1", () => Pointer.IsHeld);
        Assert.Equal(new Vector2(100, 550), Pointer.Position);

        Act("mouseup 1 click 4", () => !Pointer.IsHeld && Pointer.Wheel.Y > 0);

        // Nothing is polled while these clicks are made, so both are over before the next frame.
        List<Vector2> clicks = [];
        Act(
            "mousemove --window %1 10 20 click --delay 0 1 mousemove --window %1 30 40 click --delay 0 1 mousemove 0 0",
            () =>
            {
                if (Pointer.WasReleased && !clicks.Contains(Pointer.Position) && Pointer.Position.X < 100)
                    clicks.Add(Pointer.Position);
                return clicks.Count == 2;
            }
        );
        Assert.Equal([new(10, 580), new(30, 560)], clicks);

        void Act(string actions, Func<bool> arrived)
        {
            string display = Environment.GetEnvironmentVariable("DISPLAY")!;
            ChildProcess.Run(display, "xdotool", $"search --name ^Vantorel$ {actions}".Split(' '));
            int ticksLeft = 600;
            window.Play(world, () => !arrived() && ticksLeft-- > 0);
            Assert.True(arrived(), actions);
        }
    }

    [Fact]
    public void TheCollectorWaitsWhileACoverIsShutAndCollectsAsItLifts()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && DisplayProbe.FindProblem() is null,
            "needs an X display, which ./test provides"
        );
        using Window window = Window.Open(new(320, 180));
        using World world = new(new() { Content = new FolderContent() });
        Stage stage = world.Get<Stage>();

        stage.Cover = new Shutter();
        List<(bool Covered, GCLatencyMode Mode)> ticks = [];
        int collections = 0;
        window.Play(
            world,
            () =>
            {
                ticks.Add((stage.Cover is not null, GCSettings.LatencyMode));
                if (ticks.Count == 3)
                {
                    stage.Cover = null;
                    collections = GC.CollectionCount(1);
                }
                return ticks.Count < 6;
            }
        );

        Assert.Equal(
            [.. Enumerable.Repeat(true, 3), .. Enumerable.Repeat(false, 3)],
            ticks.Select(tick => tick.Covered)
        );
        Assert.All(ticks[..3], tick => Assert.Equal(GCLatencyMode.NoGCRegion, tick.Mode));
        Assert.All(ticks[3..], tick => Assert.NotEqual(GCLatencyMode.NoGCRegion, tick.Mode));
        Assert.True(GC.CollectionCount(1) > collections);
    }

    sealed class Shutter : IOverlay
    {
        public int Order => 0;

        public void Draw(DrawList list) { }
    }
}
