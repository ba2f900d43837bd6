using System.Diagnostics;

namespace Vantorel.Workbench.Bench;

/// <summary>What a window costs. The first frame is the process's, so each measurement needs a new one.</summary>
sealed record FrameFigures(double FrameMs, double FirstFrameS = 0, int DrawCallsMax = 0)
{
    // Drawing every tick of every route would take many minutes, so frames are drawn in bursts. The start of a burst
    // rasterises all that came into view since the last one, and is not timed.
    const int BURST_EVERY = 300;
    const int BURST_FRAMES = 50;
    const int UNTIMED_FRAMES = 20;

    public static FrameFigures MeasureBare()
    {
        (TimeSpan firstFrame, TimeSpan frame) = BareWindow.Measure(Tool.UsualSize);
        return new(frame.TotalMilliseconds, firstFrame.TotalSeconds);
    }

    public static FrameFigures MeasureGame()
    {
        using Window window = Window.Open(Tool.UsualSize, vsync: false);
        List<double> frames = [];
        int drawCalls = 0;
        Course.Play(
            "Frames",
            pilot =>
            {
                int place = pilot.Ticks % BURST_EVERY;
                if (place >= BURST_FRAMES)
                    return;
                long started = Stopwatch.GetTimestamp();
                window.Mirror(pilot.Session.World);
                if (place >= UNTIMED_FRAMES)
                    frames.Add((Stopwatch.GetElapsedTime(started) + pilot.Session.LastTick.Time).TotalMilliseconds);
                drawCalls = Math.Max(drawCalls, window.DrawCalls);
            }
        );
        return new(frames.Average(), DrawCallsMax: drawCalls);
    }
}
