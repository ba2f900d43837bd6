/*
 * Checks that a CameraConfiner keeps the whole view, not just its centre, inside a collider's
 * area. Film builds the scene with a camera following a ball, and AssertShows ticks once before it
 * compares, so changes made just before it take effect.
 */
using Vantorel.Engine.Cameras;

namespace Vantorel.Engine.Tests.Cameras;

public sealed class CameraConfinerTests : EngineTest
{
    const string HALL = "BoxCollider: {size: [60, 30]}";
    const string ELL = "PolygonCollider: {points: [[0, 0], [0, 20], [40, 20], [40, 60], [80, 60], [80, 0]]}";

    // The view is 20 by 10.
    [Theory]
    [InlineData(HALL, 5, -3, 5, -3)]
    [InlineData(HALL, -100, 100, -20, 10)]
    [InlineData("at: [10, 0], scale: [-0.5, 1], " + HALL, 100, 0, 15, 0)]
    [InlineData("BoxCollider: {size: [60, 6]}", 25, 9, 20, 0)]
    [InlineData("BoxCollider: {size: [8, 6]}", 25, 9, 0, 0)]
    [InlineData(ELL, 20, 19, 20, 15)]
    [InlineData(ELL, 45, 40, 50, 40)]
    [InlineData(ELL, 60, 40, 60, 40)]
    public void KeepsTheViewInsideTheArea(string area, float ballX, float ballY, float x, float y)
    {
        Film(area, new(ballX, ballY));
        AssertShows(x, y);
    }

    [Fact]
    public void FollowsAZoomASwapAndItsOwnSwitch()
    {
        CameraConfiner confiner = Film(HALL, new(100, 0));
        // Doubling the size makes the view 40 wide, which leaves 30 - 20 = 10 to either side.
        confiner.Get<VirtualCamera>()!.Size = 10;
        AssertShows(10, 0);

        // The new area confines although its entity is inactive: its left edge is 170, so x stops
        // at 190.
        confiner.Shape = Spawn($"{{active: false, at: [200, 0], {HALL}}}").Get<Collider>();
        AssertShows(190, 0);

        confiner.IsEnabled = false;
        AssertShows(100, 0);
    }

    CameraConfiner Film(string area, Vector2 ball)
    {
        World.ScreenSize = new(1000, 500);
        Entity scene = Spawn(
            $$"""
            children:
              area: { {{area}} }
              ball: {}
              real: {Camera: {}, CameraBrain: {} }
              player: {VirtualCamera: {size: 5, follow: ball}, CameraConfiner: {shape: area} }
            """
        );
        scene.Find("ball")!.Position = ball;
        Tick();
        return scene.GetInChildren<CameraConfiner>()!;
    }

    void AssertShows(float x, float y)
    {
        Tick();
        Vector2 center = Camera.Main!.Position;
        Assert.True(Vector2.Distance(center, new(x, y)) < 0.02f, $"shows {center}");
    }
}
