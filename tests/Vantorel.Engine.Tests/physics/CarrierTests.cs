/*
 * Checks that a ball parented to a moving platform rides along as if the platform stood still,
 * whichever way the platform is driven. Carrier builds the platform and moves it through an
 * EachStep component; Catchable drops a ball and, in each step, parents it to the platform or lets
 * it go. Tests compare the ball's place in the carrier's own space before and after a ride.
 * m_catches counts the times a loose ball was taken, so a ball that slips off and is caught again
 * shows up.
 */
namespace Vantorel.Engine.Tests.Physics;

public sealed class CarrierTests : PhysicsTest
{
    /// <summary>
    /// The offset puts the top surface at the entity's own y, so a resting ball's local y is about
    /// its radius.
    /// </summary>
    const string DECK = "layer: ground, BoxCollider: {size: [12, 1], offset: [0, -0.5]}";
    static readonly Vector2 s_far = new(300, 20);

    readonly List<Hit> m_hits = [];
    int m_catches;

    public enum Drive
    {
        Moves,
        Velocity,
        Tween,
        TweenedParent,
        MovedParent,
    }

    public static MatrixTheoryData<Drive, bool> Rides => new(Enum.GetValues<Drive>(), [false, true]);

    [Theory]
    [MemberData(nameof(Rides))]
    public void ACaughtBallRidesForAMinuteWithoutDrifting(Drive drive, bool locked)
    {
        Entity carrier = Carrier(drive);
        Body ball = Catchable(carrier);
        ball.Constraints = locked ? Constraints.FreezeRotation : Constraints.None;
        Tick(200);
        // By now the ball has landed; from here each of the 3600 ticks, one minute, is held
        // against this seat, so a slow drift can't hide in a final check.
        Vector2 seat = carrier.ToLocal(ball.Position);
        for (int i = 0; i < 3600; i++)
        {
            Tick();
            Near(seat, carrier.ToLocal(ball.Position), 0.01f);
        }
        Assert.Equal(1, m_catches);
        Assert.Equal("[deck", LogOf(ball).Take());
    }

    [Theory]
    [InlineData(Drive.Moves)]
    [InlineData(Drive.TweenedParent)]
    public void ARiderRollsAsOnFirmGroundAndIsCaughtAgainAfterAJump(Drive drive)
    {
        Floor();
        Entity carrier = Carrier(drive);
        Body rider = Catchable(carrier),
            control = Ball();
        Tick(260);
        float seat = rider.Position.X - carrier.Position.X;
        // Both get the same velocity, and the rider must cover the same distance along its deck as
        // the control on the floor, so a rider's velocity counts relative to its carrier. The
        // carrier turns back at ticks 270 and 360, within this roll.
        rider.Velocity = control.Velocity = new(6, 0);
        Tick(120);
        Assert.Equal(control.Position.X, rider.Position.X - carrier.Position.X - seat, 0.02f);

        rider.Velocity = new(0, 20);
        Tick(3);
        Assert.Null(rider.Entity.Parent);
        Tick(200);
        Assert.Equal(2, m_catches);
        Assert.Same(carrier, rider.Entity.Parent);
    }

    [Theory]
    [InlineData(Drive.Moves)]
    [InlineData(Drive.Tween)]
    public void AWallStopsARiderAndATeleportTakesItAlongUnshaken(Drive drive)
    {
        Entity carrier = Carrier(drive);
        Body ball = Ball(s_far.X, s_far.Y + 0.51f);
        ball.Entity.SetParent(carrier);
        Make("wall", "BoxCollider: {size: [1, 40]}", s_far.X + 2, s_far.Y);
        Tick(70);
        // The wall's near face is at 1.5 and the ball's radius is 0.5, while the carrier itself
        // has gone on by about 2.9.
        Assert.Equal(s_far.X + 1, ball.Position.X, 0.02f);

        // Without its driver the carrier stands still, so that after the ball has settled the
        // teleport is the one thing that could shake it.
        carrier.Require<EachStep>().RemoveNow();
        Tick(150);
        Vector2 seat = ball.Entity.LocalPosition;
        carrier.Position -= new Vector2(50, 0);
        Tick(10);
        Near(seat, ball.Entity.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARiderKeepsItsSeatOnATurningCarrier(bool tweened)
    {
        Entity deck = Make("deck", $"Body: {{type: Kinematic}}, {DECK}");
        Body ball = Ball(4, 0.505f);
        (ball.Constraints, ball.GravityScale) = (Constraints.FreezeRotation, 1);
        ball.Entity.SetParent(deck);
        Tick(10);
        if (tweened)
            deck.Add<EachStep>().InFrame = () => deck.Rotation = Tilt();
        else
            InEachStep(deck, () => deck.Require<Body>().TurnTo(Tilt()));
        Tick(3600);
        Near(new(4, 0.505f), ball.Entity.LocalPosition);

        // Subtracting the 10 ticks of settling starts the swing at angle 0, without a jump.
        static float Tilt() => 15 * MathF.Sin((Time.Tick - 10) / 30f);
    }

    [Fact]
    public void ATweenedPlatformCarriesALooseCrateByFriction()
    {
        Entity deck = Make("deck", DECK);
        Body crate = Crate();
        // The crate is not parented and the deck has no Body, so the deck's velocity has to be
        // worked out from its change of position for friction to pass it on.
        deck.Add<EachStep>().InFrame = () => deck.Position += new Vector2(2, 3) * Time.Delta;
        Tick(120);
        Near(new(2, 3), crate.Velocity);
        Assert.Equal(0.515f, crate.Position.Y - deck.Position.Y, 0.01f);
    }

    /// <summary>A platform that goes up and right at 2.5 units a second each way, turning back sharply.</summary>
    Entity Carrier(Drive drive)
    {
        const string KINEMATIC = "Body: {type: Kinematic}";
        Entity carrier = drive switch
        {
            Drive.Tween => Make("deck", DECK, s_far.X, s_far.Y),
            Drive.TweenedParent => Make(
                "root",
                $"scale: [-1, 1], children: {{deck: {{{KINEMATIC}, {DECK}}}}}",
                s_far.X,
                s_far.Y
            ),
            Drive.MovedParent => Make("root", $"{KINEMATIC}, children: {{deck: {{{DECK}}}}}", s_far.X, s_far.Y),
            _ => Make("deck", $"{KINEMATIC}, {DECK}", s_far.X, s_far.Y),
        };
        // Null for Tween and TweenedParent, whose carrier has no Body of its own; the branch for
        // these two moves the entity's position and does not touch it.
        Body body = carrier.Get<Body>()!;
        EachStep driver = carrier.Add<EachStep>();
        if (drive is Drive.Tween or Drive.TweenedParent)
            driver.InFrame = () => carrier.Position += Velocity() * Time.Step;
        else if (drive == Drive.Velocity)
            driver.InStep = () => body.Velocity = Velocity();
        else
            driver.InStep = () => body.MoveTo(body.Position + Velocity() * Time.Step);
        return carrier;

        // The sign flips every 90 ticks, so the platform covers 90 / 60 * 2.5 = 3.75 units on each
        // axis before it turns back.
        static Vector2 Velocity() => new(Time.Tick / 90 % 2 == 0 ? 2.5f : -2.5f);
    }

    /// <summary>Drops a ball that the carrier takes and lets go by a line just above its top.</summary>
    Body Catchable(Entity carrier)
    {
        Body ball = Ball(s_far.X, s_far.Y + 2.5f);
        Collider deck = carrier.GetInChildren<Collider>()!;
        InEachStep(
            ball.Entity,
            () =>
            {
                // Taken from the deck's bounds in every step, since the deck moves. The line lies
                // 0.02 above the top, low enough to meet a ball just when it is about to touch
                // down or rests.
                Vector2 right = deck.Bounds.Max + new Vector2(0, 0.02f);
                Query.Line(right with { X = deck.Bounds.Min.X }, right, (LayerMask)Layer.Named("player"), m_hits);
                // Asks for a single hit on the ball's underside. With the centre 0.505 above the
                // deck, the line passes 0.485 below it, which makes the normal's y -0.97; a ball
                // met on its flank gives a value nearer 0.
                bool rests = m_hits is [{ Normal.Y: < -0.9f }];
                // Must come before SetParent, because a catch is told by the ball still having no
                // parent.
                m_catches += rests && ball.Entity.Parent is null ? 1 : 0;
                ball.Entity.SetParent(rests ? carrier : null);
            }
        );
        return ball;
    }
}
