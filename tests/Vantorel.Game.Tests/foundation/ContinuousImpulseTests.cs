/*
 * Shakes a camera twice with overlapping requests and checks, at 60 ticks a second, that the later
 * request decides when the camera comes to rest.
 */
using Vantorel.Game.Foundation.Components;

namespace Vantorel.Game.Tests.Foundation;

public sealed class ContinuousImpulseTests : GameTest
{
    [Fact]
    public void ASecondRequestShakesOnUntilItsOwnTimeIsUp()
    {
        LaunchHubs();
        Entity camera = Entity.Create("camera");
        camera.Add<Camera>();
        camera.Add<CameraBrain>();
        Entity.Create("shot").Add<VirtualCamera>();
        ContinuousImpulse shaker = camera.Add<ContinuousImpulse>();

        shaker.Active(true, 1);
        Tick(30);
        shaker.Active(true, 1);
        // This is tick 88: the first request would have ended at 60, while the second lasts until
        // 90.
        Tick(58);
        Assert.NotEqual(Vector2.Zero, camera.Position);
        Tick(25);
        Assert.Equal(Vector2.Zero, camera.Position);
    }
}
