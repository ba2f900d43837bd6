/*
 * Checks launch velocities by putting them back into the equations of flight, with gravity given
 * as a positive number.
 */
namespace Vantorel.Engine.Tests.Maths;

public sealed class BallisticsTests
{
    const float GRAVITY = 29.43f;

    [Theory]
    [InlineData(8, 0)]
    [InlineData(-5, 4)]
    [InlineData(3, -6)]
    public void ThrowsComeDownOnTheTarget(float x, float y)
    {
        Vector2 from = new(1, 2);
        Vector2 lob = Ballistics.LaunchByApex(from, from + new Vector2(x, y), 3, GRAVITY);
        Vector2 shot = Ballistics.LaunchBySpeed(from, from + new Vector2(x, y), 20, GRAVITY);

        // The apex lies 3 above the higher of start and target, and the rise equals vy² / 2g.
        Assert.Equal(Math.Max(y, 0) + 3, lob.Y * lob.Y / (2 * GRAVITY), 0.001f);
        Assert.Equal(20, shot.Length(), 0.001f);
        // The flight time is x / vx, and the height at that time must be y.
        Assert.All([lob, shot], v => Assert.Equal(y, v.Y * x / v.X - GRAVITY / 2 * MathF.Pow(x / v.X, 2), 0.001f));
        // Speed 3 cannot reach any of these targets, which is reported as a zero vector.
        Assert.Equal(Vector2.Zero, Ballistics.LaunchBySpeed(from, from + new Vector2(x, y), 3, GRAVITY));
    }
}
