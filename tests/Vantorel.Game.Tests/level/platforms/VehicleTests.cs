/*
 * Checks the pieces that carry or drive the ball: carts on rails, wagons, conveyor belts and
 * slides. Stage starts the level and places the piece with the ball on or in it, Hold presses one
 * direction key and lets go of the other, and the ticks that follow show the speeds and positions
 * reached. A held key stays down until the next Hold, and several tests rely on that to show that
 * a vehicle ignores it.
 */
namespace Vantorel.Game.Tests.Level.Platforms;

public sealed class VehicleTests : PlatformTest
{
    /// <summary>
    /// The three rails are all 10 long (9.6 and 2.8 make 10), so one pair of local stops, 1.15 from
    /// either end, fits the level and the sloping ones.
    /// </summary>
    [Theory]
    [InlineData("[10, 0]")]
    [InlineData("[9.6, 2.8]")]
    [InlineData("[9.6, -2.8]")]
    public void ACartRunsBetweenItsStopsAndKeepsTheBall(string to)
    {
        Entity cart = Stage($"cart: [0, 0], to: {to}", ball: new(1.1f, 1.6f)).Find("truckle")!;
        Tick(30);
        foreach ((Key key, float stop) in ((Key, float)[])[(Key.Right, 8.85f), (Key.Left, 1.15f)])
        {
            Hold(key);
            Assert.InRange(Session.TickUntil(() => MathF.Abs(cart.LocalPosition.X - stop) < 0.001f), 47, 49);
            // The key is still down here, so the cart must hold at its stop and not run over it.
            Tick(20);
            Assert.Equal(stop, cart.LocalPosition.X, 0.001f);
            Assert.Same(cart, Ball.Entity.Parent);
        }

        Hold(Key.Right);
        Tick(10);
        // Taken out in the middle of a run, the ball no longer drives the cart, although the key
        // is still held.
        Ball.Position = new(30, 0);
        Tick(2);
        Vector2 abandoned = cart.Position;
        Tick(10);
        Assert.Equal(abandoned, cart.Position);
    }

    [Fact]
    public void TheRailBearsOnlyTheCartAndTheCartIsBackAtItsStopWhenTheBallRevives()
    {
        Entity cart = Stage("cart: [0, -6], to: [12, -6]", ball: new(1.1f, -4.4f)).Find("truckle")!;
        GameController.SavePoint(new(-8, -9.5f));
        Tick(30);
        Hold(Key.Right);
        // The rail is 12 long, so the right stop lies at 12 - 1.15 = 10.85.
        Session.TickUntil(() => cart.LocalPosition.X > 10.8f, what: "the cart at its right stop");

        // Killed in the cart, the ball comes back at its save point, and the cart at its left stop, out of its reach.
        List<Vector2?> revivals = Record(GameController.loadSavePointEvent);
        GameController.UpdateHealth(-Health, checkMaxHealth: true);
        Session.TickUntil(() => revivals.Count > 0, what: "the revival");
        // The cart would leave its stop if the key still drove it without the ball inside.
        Hold(Key.Right);
        Tick(20);
        Assert.Equal(1.15f, cart.LocalPosition.X, 0.01f);

        // Out of the cart, the ball drops through the rail.
        Ball.Position = new(6, -5.4f);
        Session.TickUntil(() => Ball.Position.Y < -9, what: "the ball under the rail");
    }

    [Fact]
    public void TheBallIsFasterInAWagonAndItselfAgainOutOfIt()
    {
        Entity wagon = Stage("wagon: [0, -10]", ball: new(0, -8.5f));
        Tick(20);
        Hold(Key.Right);
        Tick(90);
        // The lower bound lies above the 7.2 that the ball reaches by itself, as measured below.
        Assert.InRange(wagon.Require<Body>().Velocity.X, 8.5f, 12);
        Assert.InRange(Vector2.Distance(wagon.Position, Ball.Position), 0, 1.5f);

        Ball.Position = new(50, -9.5f);
        Tick(60);
        Assert.Equal(7.2f, Ball.playerRigidbody.Velocity.X, 0.3f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-6)]
    public void ABeltCarriesAFreeBallAndCanBeRunAgainst(float speed)
    {
        Stage($"conveyor: [-10, 0], to: [30, 0], m_speed: {speed}", ball: new(10, 0.6f));
        Tick(60);
        // Dividing by the belt's speed cancels its direction: at -6 the ball must move at between
        // -3.6 and -6.
        Assert.InRange(Ball.playerRigidbody.Velocity.X / speed, 0.6f, 1);
        Hold(speed > 0 ? Key.Left : Key.Right);
        Tick(60);
        // The minus sign asks for movement against the belt, at 0.3 to 0.7 of its speed.
        Assert.InRange(-Ball.playerRigidbody.Velocity.X / speed, 0.3f, 0.7f);
    }

    [Fact]
    public void ASlideTakesTheBallsDragAwayUntilItIsOff()
    {
        Stage("slide: [0, 0], path: [[0, 0], [6, -4], [11, -6], [14, -6.2]]", ball: new(1, 0.2f));
        Session.TickUntil(() => Ball.Position.X > 10);
        Assert.InRange(Ball.playerRigidbody.Velocity.Length(), 12, 14);
        Session.TickUntil(() => Ball.Position.Y < -9);
        Tick(30);
        Assert.Equal(2, Ball.playerRigidbody.Drag);
    }

    [Fact]
    public void AFreshPushAgainstARollingWagonStopsItAtOnce()
    {
        Body wagon = Stage("wagon: [0, -10]", ball: new(-0.6f, -8.9f)).Require<Body>();
        Tick(20);
        wagon.Velocity = Ball.playerRigidbody.Velocity = new(8, 0);

        Hold(Key.Left);
        Tick();

        // One tick takes the wagon from 8 to exactly 0, neither slowing gradually nor turning back
        // yet.
        Assert.Equal(0, wagon.Velocity.X);
    }

    /// <summary>
    /// The factor is 1.5 plus 0.02 for each degree of lean either way: 30 gives 2.1, and -70 is
    /// held at -45, which gives 2.4.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(30, 2.1f)]
    [InlineData(-70, 2.4f)]
    public void AWagonLeansNoFurtherThanHalfwayAndTheLeanSpeedsItsDriver(float tilt, float factor)
    {
        Entity wagon = Stage($"wagon: [0, 0], rotation: {tilt}, type: Kinematic");
        Tick();
        Ball.Position = wagon.ToWorld(new(0.6f, 1.1f));

        Tick(3);

        // DeltaAngle gives a signed angle, so that a rotation of 315 compares as -45.
        Assert.Equal(Math.Max(tilt, -45), MathX.DeltaAngle(0, wagon.Rotation), 0.01f);
        Assert.Equal(factor, Ball.m_moveRightBuff, 0.01f);
    }
}
