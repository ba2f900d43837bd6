/*
 * Sends travellers through linked teleports and a kept arch, and checks where and how they come
 * out. Each test builds a small level from piece strings, then steps the session until a condition
 * holds and asserts on the result.
 */
namespace Vantorel.Game.Tests.Level.Triggers;

public sealed class TeleportTests : WiringTest
{
    [Theory]
    [InlineData("ball")]
    [InlineData("crate")]
    [InlineData("pusher")]
    public void ATravellerKeepsItsSpeedTurnsToTheExitAndIsSentBackOnlyAfterLeavingIt(string name)
    {
        // The keys cross over, a to b and b to a, which links each teleport to the other.
        StartWith(
            "{teleport: [10, 8], rotation: 180, m_privateKey: a, m_publicKey: b}",
            "{teleport: [30, 8], rotation: 90, m_privateKey: b, m_publicKey: a}",
            "{crate: [-6, 0]}",
            "{pusher: [-12, 0], m_force: 0}"
        );
        Body body = Named(name).Require<Body>();
        body.Entity.Position = new Vector2(7, 8);
        // Drag, gravity and speed are set again on each tick until the body passes x = 20, so it
        // enters at exactly (10, 0) and comes out as (0, 10).
        Session.TickUntil(() =>
        {
            if (body.Position.X > 20)
                return true;
            (body.Drag, body.GravityScale, body.Velocity) = (0, 0, new Vector2(10, 0));
            return false;
        });
        Assert.Equal(0, body.Velocity.X, 0.01f);
        Assert.Equal(10, body.Velocity.Y, 0.35f);

        Session.TickUntil(() => body.Position.Y > 9.9f);
        Assert.Equal(30, body.Position.X, 0.05f);
        Assert.Equal(Vector2.One, body.Entity.LocalScale);
        body.Velocity = new Vector2(0, -10);
        Session.TickUntil(() => body.Position.X < 11);
    }

    [Fact]
    public void AnArchThatIsKeptWorksAgain()
    {
        StartWith("{teleport-arch: [4, 0], m_destination: [-10, 0.5], m_hasDestroy: false}");
        Play("right until x < -9\nwait 2.1\nright until x > 0\nright until x < -9");
    }
}
