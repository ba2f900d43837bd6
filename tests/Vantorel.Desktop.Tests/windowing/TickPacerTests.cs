using Vantorel.Desktop.Windowing;

namespace Vantorel.Desktop.Tests.Windowing;

public sealed class TickPacerTests
{
    [Fact]
    public void TimerJitterAt60HzNeitherDoublesNorDropsATick()
    {
        Random jitter = new(1);
        TickPacer pacer = new();
        for (int frame = 0; frame < 3600; frame++)
            Assert.Equal(1, pacer.TicksDue(TimeSpan.FromSeconds(frame / 60.0 + jitter.NextDouble() * 0.008)));
    }

    [Theory]
    [InlineData(1000, 600)]
    [InlineData(144, 600)]
    [InlineData(59.5, 600)]
    [InlineData(25, 600)]
    [InlineData(4, 200)]
    public void TenSecondsHoldSixHundredTicksUnlessTheMachineIsTooSlow(double picturesPerSecond, int expected)
    {
        TickPacer pacer = new();
        int ticks = Enumerable
            .Range(1, (int)(10 * picturesPerSecond))
            .Sum(frame => pacer.TicksDue(TimeSpan.FromSeconds(frame / picturesPerSecond)));

        Assert.InRange(ticks, expected - 2, expected + 2);
    }
}
