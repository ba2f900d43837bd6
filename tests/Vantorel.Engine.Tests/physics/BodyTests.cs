/*
 * Runs bodies and colliders through small scenes and checks their motion, contacts, sleep,
 * repeatability and allocation. A test builds its scene with helpers such as Make, Ball, Crate and
 * Floor, advances it with Tick, where a tick is 1/60 second, and compares the outcome within a
 * tolerance. Contact tests read a log in which "+" and "-" mark entering and leaving a trigger and
 * "[" the start of a solid contact. Many expected numbers follow from a ball of radius 0.5 and a
 * crate of side 1.
 */
namespace Vantorel.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ForcesLastOneStepAndImpulsesActAtOnce()
    {
        Body body = Make("a", "Body: {mass: 2.5, gravityScale: 0, angularDrag: 0}, CircleCollider: {}").Require<Body>();
        // 3000 / 2.5 / 60 gives 20 units a second after one step; a force that lasted would give
        // 60 after three. The disc's inertia is 2.5 * 0.5 * 0.5 / 2 = 0.3125, so the torque adds
        // pi radians, or 180 degrees, a second.
        body.AddForce(new(3000, 0));
        body.AddTorque(0.3125f * 60 * MathF.PI);
        Assert.Equal(Vector2.Zero, body.Velocity);
        Tick(3);
        Near(new(20, 0), body.Velocity, 1e-3f);
        Assert.Equal(180, body.AngularVelocity, 0.01f);
        body.AddImpulse(new(0, 5));
        Near(new(20, 2), body.Velocity, 1e-3f);

        // At scale 0 no step runs, so the body stays at the 3 * 20 / 60 = 1 unit that it has
        // covered.
        Time.Scale = 0;
        Tick(5);
        Near(new(1, 0), body.Position, 1e-3f);
    }

    [Theory]
    [InlineData("frame")]
    [InlineData("contact")]
    public void AForceAddedInAFrameOrAContactActsForOneStep(string when)
    {
        Make("zone", "BoxCollider: {isTrigger: true}", 3, 0);
        Body ball = Ball(1.8f, 0);
        (ball.Drag, ball.GravityScale, ball.Velocity) = (0, 0, new(1, 0));
        int pushes = 0;
        // The first call alone pushes, so a force that outlived its step would carry the velocity
        // past 1 + 20 = 21. In the contact case the ball first crosses a gap of 0.2, which takes
        // about 12 of the 30 ticks.
        Action push = () => ball.AddForce(new(pushes++ == 0 ? 3000 : 0, 0));
        if (when == "frame")
            ball.Entity.Add<EachStep>().InFrame = push;
        else
            LogOf(ball).OnEnter = _ => push();
        Tick(30);
        Assert.True(pushes > 0);
        Near(new(21, 0), ball.Velocity, 1e-3f);
    }

    /// <summary>
    /// Far out of view a sleeper stands still and is not there to meet, while its twin falls; as the view comes near it
    /// wakes and falls too, and it sleeps again only once the view is twice as far as where it woke.
    /// </summary>
    [Fact]
    public void ABodyThatSleepsFarAwayWaitsForTheView()
    {
        Entity eye = Spawn("Camera: {size: 5}");
        Make("far-floor", "BoxCollider: {size: [40, 2], offset: [0, -1]}", 500);
        (Body sleeper, Body twin) = (Crate(495, 2), Crate(505, 2));
        sleeper.SleepsFarAway = true;

        Tick(60);
        Assert.True(sleeper.IsAsleep && sleeper.Simulated);
        Near(new(495, 2), sleeper.Position);
        Near(new(505, 0.5f), twin.Position);
        // The ray ends at y = 1, above the floor, and would cross the sleeper's box between 2.5
        // and 1.5 if it were there to meet.
        Assert.Null(Query.Ray(new(495, 5), -Vector2.UnitY, 4, Any));

        (float Camera, bool Asleep)[] visits = [(200, true), (350, false), (200, false), (-200, true)];
        // The view at 200 is 295 units from the sleeper, which is asleep on the first such visit
        // and awake on the next, so its state depends on where the view came from. At 350 the
        // distance is 145, at -200 it is 695.
        foreach ((float camera, bool asleep) in visits)
        {
            eye.Position = new(camera, 0);
            Tick(60);
            Assert.True(asleep == sleeper.IsAsleep, $"with the view at {camera}");
        }
        Near(new(495, 0.5f), sleeper.Position);

        sleeper.SleepsFarAway = false;
        Tick();
        Assert.False(sleeper.IsAsleep);
    }

    [Fact]
    public void CollidersAddedOrResizedAtRunTimeLeaveTheMassAlone()
    {
        Body ball = Ball(0, 5);
        Body crate = Crate(8, 5);
        // The mass set here is what the new shapes must not undo. Without drag or gravity the pair
        // keeps its momentum, so the two speeds add up to 10 as long as both masses stay equal.
        foreach (Body body in new[] { ball, crate })
            (body.Drag, body.GravityScale, body.Mass) = (0, 0, 2.5f);
        Tick();
        ball.Entity.Add<BoxCollider>(box => box.Size = new(2, 2));
        ball.Entity.Require<CircleCollider>().Radius = 3;
        ball.Velocity = new(10, 0);
        Tick(60);

        // Between equal masses, what one loses the other gains.
        Assert.True(crate.Velocity.X > 3, $"the crate moves at {crate.Velocity}");
        Assert.Equal(10, ball.Velocity.X + crate.Velocity.X, 0.01f);
    }

    [Fact]
    public void AKinematicMoveWaitsForTheStepAndTheLastCallWins()
    {
        Body body = Make("a", "Body: {type: Kinematic}, BoxCollider: {}").Require<Body>();
        body.MoveTo(new(5, 5));
        body.MoveTo(new(9, 0));
        body.TurnTo(-30);
        Assert.Equal(Vector2.Zero, body.Position);
        Tick(2);
        Assert.Equal(new Vector2(9, 0), body.Position);
        // The angle of -30 reads back as its positive equivalent.
        Assert.Equal(330, body.Rotation, 1e-3f);
    }

    [Theory]
    [InlineData(Constraints.FreezeAll, 0.5f, true)]
    [InlineData(Constraints.FreezeX | Constraints.FreezeRotation, 0.5f, true)]
    [InlineData(Constraints.FreezeX, 3, false)]
    [InlineData(Constraints.FreezeY, 3, true)]
    public void FrozenAxesHoldAgainstGravityAndPushing(Constraints constraints, float height, bool keepsHeight)
    {
        Floor();
        Body crate = Crate(2, height),
            ball = Ball();
        crate.Constraints = constraints;
        InEachStep(ball.Entity, () => ball.AddForce(new(Time.Tick > 40 ? 100 : 0, 0)));
        Tick(150);
        Near(new(2, keepsHeight ? height : 0.5f), crate.Position, 0.03f);
        // A crate that holds its x has its left face at 1.5 and stops the ball's centre at 1. One
        // held up at height 3 lets the ball pass beneath, so the second half is not asked of it.
        Assert.True(crate.Position.Y > 2 || ball.Position.X < 1.03f, $"the ball is at {ball.Position}");
    }

    /// <summary>
    /// The height is the distance from the entity's origin down to its lowest point. In the third
    /// case the offset of -0.5 and the radius of 0.5 both double, giving 2; in the last the foot's
    /// centre is 2 down and its half height is 1, giving 3.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: {size: [1, 2]}", 1)]
    [InlineData("CapsuleCollider: {size: [2, 1]}", 0.5f)]
    [InlineData("scale: [-2, 2], CircleCollider: {offset: [1, -0.5]}", 2)]
    [InlineData("PolygonCollider: {points: [[-1, -1], [-1, 1], [1, 1], [1, -1], [0, 0]]}", 1)]
    [InlineData("scale: [-1, 2], children: {foot: {at: [1, -1], BoxCollider: {}}}", 3)]
    public void ShapesRestOnTheirUndersides(string shape, float height)
    {
        Floor();
        Entity thing = Make("thing", $"Body: {{}}, {shape}", 0, 4);
        Tick(120);
        Near(new(0, height), thing.Position, 0.025f);
    }

    [Fact]
    public void ChildCollidersFollowAFlipAndALaterBodyAdoptsThem()
    {
        Floor();
        Entity walker = Make("walker", "ContactLog: {}, children: {leg: {at: [1, 0], BoxCollider: {}}}", 0, 2);
        Collider leg = walker.GetInChildren<Collider>()!;
        Body body = walker.Add<Body>();
        Assert.Equal("[floor", After(LogOf(body), 60));
        Assert.Same(body, leg.Body);

        // The flip carries the leg from x = 1 to x = -1 along the floor, and must raise no new
        // contact event.
        walker.LocalScale = new(-1, 1);
        Assert.Equal("", After(LogOf(body), 10));
        Near(new(-1, 0.515f), leg.Bounds.Center);

        body.RemoveNow();
        // Without a body the collider stands still in the air. Mirrored, it is centred at (0, 3),
        // so its top is at 3.5 and the ball rests at 4.
        walker.Position = new(1, 3);
        Body ball = Ball(0, 5);
        Tick(90);
        Assert.Null(leg.Body);
        Near(new(0, 4), ball.Position);
    }

    [Fact]
    public void ABodysMaterialOverridesItsColliders()
    {
        Floor();
        Body ball = Ball(0, 3);
        (ball.Drag, ball.Material) = (0, new PhysicsMaterial { Bounciness = 1 });
        Tick(30);
        Assert.True(ball.Velocity.Y > 8, $"{ball.Velocity}");
    }

    [Theory]
    [InlineData("BoxCollider: {size: [2, 1], offset: [0, -0.5]}", 7, false)]
    [InlineData("BoxCollider: {size: [2, 1], offset: [0, -0.5]}", 20, false)]
    [InlineData("BoxCollider: {size: [2, 1], offset: [0, -0.5]}", 3, true)]
    [InlineData("EdgeCollider: {points: [[-1, 0], [1, 0]]}", 7, false)]
    [InlineData("EdgeCollider: {points: [[-1, 0], [1, 0]]}", 3, true)]
    [InlineData(
        "EdgeCollider: {points: [[-1, 0], [-0.3, 0], [0.3, 0], [1, 0], [1, -2], [-1, -2]], loop: true}",
        7,
        false
    )]
    [InlineData("PolygonCollider: {points: [[-1, 0], [0, 0], [1, 0], [1, -2], [0, -1], [-1, -2]]}", 12, false)]
    public void SeamsNeitherBumpNorSnag(string tile, float speed, bool crate)
    {
        // Tiles 2 wide at every 2 units make a level floor from -1 to 49, with seams at the odd
        // positions.
        for (int i = 0; i < 25; i++)
            Make("tile", tile, 2 * i);
        Body body = crate ? Crate(0, 0.6f) : Ball(0, 0.6f);
        body.Constraints = crate ? Constraints.FreezeRotation : Constraints.None;
        Tick(30);
        while (body.Position.X < 45 && Time.Tick < 1500)
        {
            // The speed is set anew before each tick, so falling below 60 percent of it means that
            // this very tick braked the body. The tick limit above ends the loop for a body that
            // does not get to 45.
            body.Velocity = body.Velocity with { X = speed };
            Tick();
            Assert.True(
                MathF.Abs(body.Velocity.Y) < 0.25f && body.Velocity.X > speed * 0.6f,
                $"{body.Velocity} at {body.Position}"
            );
        }
    }

    [Theory]
    [InlineData("EdgeCollider: {points: [[0, -5], [0, 5]]}")]
    [InlineData("BoxCollider: {size: [0.05, 10]}, Body: {type: Kinematic}")]
    [InlineData("BoxCollider: {size: [0.05, 10]}, Body: {mass: 500, gravityScale: 0, drag: 9}")]
    public void AFastBodyMissesNoThinTriggerAndStopsAtAThinWall(string wall)
    {
        Make("wall", wall, 8);
        Make("wire", "BoxCollider: {size: [0.02, 10], isTrigger: true}", 4);
        for (int i = 0; i < 14; i++)
        {
            // At 40 units a second a step covers 0.67 units, far more than the wire's 0.02 or the
            // wall's 0.05. Starts from 0 to 0.65 spread the crossing over nearly a whole step, and
            // every other shot is a tenth of the size.
            Body shot = Ball(i * 0.05f, 0);
            (shot.Drag, shot.GravityScale, shot.Velocity) = (0, 0, new(40, 0));
            shot.Entity.LocalScale = new(i % 2 == 0 ? 1 : 0.1f);
            Assert.StartsWith("+wire -wire [wall", After(LogOf(shot), 20));
            Assert.True(shot.Position.X < Scene.Entities().First(e => e.Name == "wall").Position.X);
            shot.Entity.DestroyNow();
        }
    }

    [Fact]
    public void ABallThrownAboutInsideThinHillsNeverGetsOut()
    {
        // 150 points, 2.4 degrees apart, close the circle, and the sine makes ten hills with radii
        // between 7 and 11.
        IEnumerable<Vector2> ring = Enumerable
            .Range(0, 150)
            .Select(i => MathX.Direction(i * 2.4f) * (9 + 2 * MathF.Sin(i * MathF.Tau / 15)));
        Entity.Create("cave").Add<EdgeCollider>(cave => (cave.Points, cave.Loop) = ([.. ring], true));
        Body ball = Ball();
        // The fixed seed repeats the same throws on each run.
        Random random = new(1);
        for (int i = 0; i < 20_000; i++)
        {
            if (i % 11 == 0)
                ball.Velocity = MathX.Direction(random.Next(360)) * random.Next(70);
            Tick();
            // The query circle is smaller than the ball, so a shallow overlap with the edge
            // passes, but an edge within 0.3 of the centre fails.
            Assert.Null(Query.OverlapCircle(ball.Position, 0.3f, (LayerMask)default(Layer)));
            Assert.True(ball.Position.Length() < 11);
        }
    }

    [Fact]
    public void ABodyAtNoFinitePlaceIsReportedAndSpoilsNoOther()
    {
        Floor();
        Body lost = Ball(),
            other = Ball(1);
        // The balls are 1 apart and so just touch, which gives a NaN in one a way to reach the
        // other.
        Tick();
        lost.Position = new(float.NaN, 0);
        Tick(30);
        Assert.NotEmpty(TakeErrors());
        Near(new(1, 0.5f), other.Position);
    }

    [Fact]
    public void TheSameSceneEndsInTheSameState()
    {
        ulong first = Play(World);
        World.Dispose();
        using World again = new(World.Options);
        Assert.Equal(first, Play(again));

        ulong Play(World world)
        {
            Floor();
            // Lifetimes start at 1 second and grow by 0.3, so 14 of the bodies are destroyed
            // within the 300 ticks, or 5 seconds, and removals are part of what must repeat.
            for (int i = 0; i < 30; i++)
                (i % 2 == 0 ? Ball(i % 5 * 0.3f, 1 + i) : Crate(i % 3 * 0.4f, 1 + i)).Entity.Destroy(1 + i * 0.3f);
            for (int i = 0; i < 300; i++)
                world.Tick();
            return world.Hash();
        }
    }

    [Fact]
    public void WalkersAmongIdleCoinsAllocateNothing()
    {
        string line = string.Join(
            ", ",
            Enumerable.Range(0, 500).Select(i => $"[{i * 0.5f - 10}, {MathF.Sin(i * 0.05f):F3}]")
        );
        Make("ground", $"layer: ground, EdgeCollider: {{points: [{line}]}}");
        // Coins with their undersides at 3.7 hang out of the walkers' reach, as a walker's top is
        // one unit above its centre.
        for (int i = 0; i < 400; i++)
            Make("coin", "layer: zone, CircleCollider: {isTrigger: true, radius: 0.3}", i * 0.55f, 4);
        for (int i = 0; i < 30; i++)
        {
            const string WALKER =
                "Body: {constraints: FreezeRotation}, CircleCollider: {}, children: {a: {BoxCollider: {isTrigger: true, size: [1, 0.6]}}, b: {at: [0, 0.5], CircleCollider: {isTrigger: true}}}";
            Body walker = Make("walker", WALKER, i * 7, 1.6f).Require<Body>();
            InEachStep(
                walker.Entity,
                () => walker.Velocity = walker.Velocity with { X = Time.Tick / 60 % 2 == 0 ? 2 : -2 }
            );
        }
        Tick(600);
        // The 600 ticks before this are left out of the count, so what is allocated while the
        // scene settles does not matter. After that the average may be up to 16 bytes a tick.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Tick(600);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 16);
    }
}
