/*
 * Checks how moving platforms and balances carry the ball and crates. A catcher makes whatever
 * rides on it a child of the platform, so the tests compare parents and local positions to see who
 * is aboard. Stage starts a level with the piece and puts the ball at the given point, and Place
 * or Spawn adds more. However a ride ends, the ball must return to Ball.firstParent with its
 * movement unrestricted.
 */
using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Tests.Level.Platforms;

public sealed class CatcherTests : PlatformTest
{
    const string MOVER = "platform-moving: [0, 0], width: 8, speed: 10, path: [[0, 0], [20, 0]], waitTimes: [0]";

    static readonly Vector2 s_aboard = new(0, 0.6f);

    [Theory]
    [InlineData("platform-moving", 10, 20, 0)]
    [InlineData("platform-moving", 60, 0, 20)]
    [InlineData("platform-moving", 60, 12, -9)]
    [InlineData("island-moving", 10, -12, 9)]
    public void APlatformCarriesTheBallWithoutSlipOrJitter(string piece, float speed, float x, float y)
    {
        Stage($"{piece}: [0, 0], speed: {speed}, path: [[0, 0], [{x}, {y}]], waitTimes: [0.5]", s_aboard);
        Tick(45);
        // A speed of 10 is one unit a second, so at 60 the ball must move 6 × Time.Step each tick.
        Vector2 stride = new Vector2(x, y).Normalized() * speed / 10 * Time.Step;
        // The 45 ticks above outlast the half-second wait. The shortest fast path, 15 units at 6 a
        // second, takes 150 ticks, so these 100 end before the platform turns round.
        for (int i = 0; i < 100; i++)
        {
            Vector2 before = Ball.Position;
            Tick();
            Assert.InRange(Vector2.Distance(Ball.Position - before, stride), 0, 1e-4f);
        }
    }

    [Fact]
    public void TheBallStaysAboardWhenAFastPlatformTurnsRound()
    {
        Entity platform = Stage(
            "platform-moving: [0, 0], speed: 80, path: [[0, 0], [3, 3]], waitTimes: [0.2, 0]",
            s_aboard
        );
        Tick(15);
        Vector2 seat = Ball.Entity.LocalPosition;
        // The path is about 4.2 units long and takes roughly half a second at this speed, so 150
        // ticks include several turns, with no pause at the far end.
        for (int i = 0; i < 150; i++, Tick())
        {
            Assert.Same(platform, Ball.Entity.Parent);
            Assert.InRange(Vector2.Distance(seat, Ball.Entity.LocalPosition), 0, 0.01f);
        }
    }

    [Fact]
    public void ARidingBallStopsSpinningAQuarterSecondAfterRelease()
    {
        Stage(MOVER, new(-3, 0.6f));
        Tick(30);
        Hold(Key.Right);
        Tick(20);
        Release();
        // A quarter of a second is 15 ticks, and up to two more are allowed.
        Assert.InRange(Session.TickUntil(() => Ball.playerRigidbody.AngularVelocity == 0), 15, 17);
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("teleport")]
    [InlineData("death")]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void TheBallIsHandedBackHoweverTheRideEnds(string ending)
    {
        // The endings differ in who acts: the ball leaves by itself, is moved or dies, or the
        // platform vanishes beneath it. In the last two cases the ball must not be destroyed or
        // switched off along with its parent.
        Entity platform = Stage(MOVER, s_aboard);
        Tick(30);
        Assert.Same(platform, Ball.Entity.Parent);

        switch (ending)
        {
            case "jump":
                Hold(Key.Space);
                break;
            case "teleport":
                Ball.Position = new(30, 0);
                break;
            case "death":
                GameController.UpdateHealth(-Health, checkMaxHealth: false);
                Session.TickUntil(() => Ball.isDead);
                break;
            case "destroy":
                platform.Destroy();
                break;
            default:
                platform.SetActive(false);
                break;
        }
        Tick(3);
        Assert.Same(Ball.firstParent, Ball.Entity.Parent);
        Assert.True(Ball.IsRunning);
        Assert.Equal(Constraints.None, Ball.playerRigidbody.Constraints);
    }

    [Fact]
    public void ABallAcrossTwoCatchersEndsUpWithTheLevelAgain()
    {
        // The second platform catches the ball while it may still belong to the first. Handing it
        // back to the parent it had on arrival could leave it under the first platform, so the
        // level's own parent is checked.
        Stage("platform-moving: [0, 0], speed: 0", s_aboard);
        Place("platform-moving: [2.9, 0], speed: 0");
        Tick(20);
        Hold(Key.Right);
        Session.TickUntil(() => Ball.Position.X > 6);
        Assert.Same(Ball.firstParent, Ball.Entity.Parent);
    }

    [Fact]
    public void ACrateRidesOnWhenTheBallIsLetGoAndMayBeDestroyedAboard()
    {
        Entity platform = Stage(MOVER, s_aboard);
        Entity crate = Spawn("{at: [2, 0.6], layer: box, Body: {}, BoxCollider: {size: [1, 1]}}");
        Tick(40);
        // Lets go of the ball alone, so the crate must remain a child of the platform.
        platform.Require<PlatformCatcher>().RemovePlayer();
        Assert.Same(Ball.firstParent, Ball.Entity.Parent);
        Assert.Same(platform, crate.Parent);

        crate.Destroy();
        Tick(3);
        // The ball is still standing there, so it is caught again within three ticks, even though
        // another rider has just been destroyed.
        Assert.Same(platform, Ball.Entity.Parent);
    }

    [Fact]
    public void ABalanceSinksUnderTheBallToItsLimitAndDriftsBack()
    {
        Entity balance = Stage("balance: [3, 2], drops: [2, 2], m_moveSpeed: 20, m_revertSpeed: 30", s_aboard);
        (Entity left, Entity right) = (balance.Find("left")!, balance.Find("right")!);
        Tick(80);
        // Both sides rest at -2. The loaded one sinks by 1.5 to -3.5 as the other rises by the
        // same amount to -0.5, so their sum stays at -4.
        Assert.Equal(-0.5f, right.LocalPosition.Y, 0.04f);
        Assert.Equal(-3.5f, left.LocalPosition.Y, 0.04f);
        Assert.Same(left, Ball.Entity.Parent);

        // Taking the ball away removes the load, and 40 ticks are enough for both sides to come
        // back to rest.
        Ball.Position = new(30, 0);
        Tick(40);
        Assert.Equal(-2, left.LocalPosition.Y, 0.01f);
        Assert.Equal(-2, right.LocalPosition.Y, 0.01f);
    }
}
