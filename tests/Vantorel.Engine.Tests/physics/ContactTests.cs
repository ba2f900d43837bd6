namespace Vantorel.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    static readonly Dictionary<string, Action<Collider>> s_partings = new()
    {
        ["disable"] = collider => collider.IsEnabled = false,
        ["deactivate"] = collider => collider.Entity.SetActive(false),
        ["destroy"] = collider => collider.Entity.DestroyNow(),
        ["remove"] = collider => collider.RemoveNow(),
        ["teleport"] = collider => collider.Position = new(0, 50),
        ["unsimulate"] = collider => collider.Body!.Simulated = false,
        ["shrink"] = collider => collider.Entity.LocalScale = Vector2.Zero,
        ["ignore"] = collider => collider.Ignore(Scene.Entities().First().Require<Collider>()),
    };

    public static MatrixTheoryData<string, bool> Partings => new(s_partings.Keys, [false, true]);

    [Theory]
    [MemberData(nameof(Partings))]
    public void EveryWayOfLeavingIsAnExitEvenFromInsideTheEnter(string parting, bool trigger)
    {
        ContactLog log = Make(
                "pad",
                $"BoxCollider: {{isTrigger: {(trigger ? "true" : "false")}}}, ContactLog: {{}}",
                0,
                -0.49f
            )
            .Require<ContactLog>();
        log.OnEnter = s_partings[parting];
        Ball();
        Assert.Equal(trigger ? "+ball -ball" : "[ball ]ball", After(log, 3));
    }

    [Theory]
    [InlineData("CircleCollider: {}")]
    [InlineData("CircleCollider: {isTrigger: true}")]
    [InlineData("EdgeCollider: {points: [[-9, 0], [9, 0]]}, Body: {type: Static}")]
    [InlineData("PolygonCollider: {points: [[-9, -9], [9, -9], [0, 9]]}, Body: {type: Kinematic}")]
    public void ATriggerThatGrowsOrIsEnabledOverAnythingReportsIt(string other)
    {
        Make("other", other, 0, 0);
        Entity zone = Make("zone", "CircleCollider: {isTrigger: true, enabled: false}, ContactLog: {}");
        CircleCollider circle = zone.Require<CircleCollider>();
        ContactLog log = LogOf(circle);
        Assert.Equal("", After(log));
        circle.IsEnabled = true;
        Assert.Equal("+other", After(log, 5));
        Assert.Equal(4, log.Stays);
        zone.Position = new(0, 12);
        Assert.Equal("-other", After(log));
        circle.Radius = 13;
        Assert.Equal("+other", After(log));
    }

    [Fact]
    public void AChangeOfBodyTypeEndsNothingButOneOfTheTriggerFlagDoes()
    {
        Floor();
        Make("zone", "BoxCollider: {isTrigger: true}", 0, 1);
        Body ball = Ball();
        Assert.Equal("[floor +zone", After(LogOf(ball), 10));
        foreach (BodyType type in new[] { BodyType.Kinematic, BodyType.Dynamic, BodyType.Static, BodyType.Dynamic })
        {
            ball.Type = type;
            Assert.Equal("", After(LogOf(ball), 3));
        }
        ball.Get<Collider>()!.IsTrigger = true;
        Assert.StartsWith("]floor -zone +", After(LogOf(ball)));
    }

    [Fact]
    public void ContactsReachTheColliderAndItsBodyWithTheOthersNormal()
    {
        ContactLog floor = Floor("ContactLog: {}").Require<ContactLog>();
        Body body = Make(
                "top",
                "Body: {}, ContactLog: {}, children: {foot: {CircleCollider: {}, ContactLog: {}}}",
                3,
                2
            )
            .Require<Body>();
        Assert.Equal("[foot", After(floor, 60));
        Assert.All(body.Entity.GetAllInChildren<ContactLog>(), log => Assert.Equal("[floor", log.Take()));
        Collision hit = LogOf(body).LastHit;
        Near(Vector2.UnitY, hit.Normal);
        Near(new(3, 0), hit.Point);
        Near(new(0, 5.4f), hit.RelativeVelocity, 0.2f);
        Near(-Vector2.UnitY, floor.LastHit.Normal);

        List<Collision> contacts = [];
        Assert.Equal(1, body.GetContacts(Any, contacts));
        Assert.True(body.IsTouching(contacts[0].Other));
    }

    [Fact]
    public void ACoinThatSwitchesItselfOffIsTakenOnceAndAThrowingHookStopsNoOther()
    {
        ContactLog coin = Make("coin", "CircleCollider: {isTrigger: true, radius: 3}, ContactLog: {}")
            .Require<ContactLog>();
        coin.OnEnter = _ =>
        {
            coin.Entity.SetActive(false);
            throw new InvalidOperationException("broken");
        };
        Body first = Ball(-1),
            second = Ball(1);
        Assert.Equal("+ball -ball", After(coin, 2));
        Assert.Equal("+coin -coin", LogOf(first).Take() + LogOf(second).Take());
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void WhateverHooksChangeEveryEnterGetsOneExit()
    {
        Random random = new(7);
        ContactLog floor = Floor("ContactLog: {}").Require<ContactLog>();
        ContactLog zone = Make("zone", "BoxCollider: {size: [6, 3], isTrigger: true}, ContactLog: {}")
            .Require<ContactLog>();
        List<Entity> things = [];
        Action<Entity>[] changes =
        [
            thing => thing.SetActive(!thing.IsActiveSelf),
            thing => thing.Get<Body>()?.Type = (BodyType)random.Next(3),
            thing => thing.Get<Body>()?.Simulated = random.Next(3) > 0,
            thing => thing.Get<Body>()?.Constraints = (Constraints)random.Next(8),
            thing => thing.Get<Body>()?.MoveTo(thing.Position + Vector2.UnitX),
            thing => thing.Get<Body>()?.RemoveNow(),
            thing => _ = thing.Get<Body>() ?? thing.Add<Body>(),
            thing => thing.Get<Collider>()?.IsTrigger ^= true,
            thing => thing.Get<Collider>()?.Ignore(AnyThing().Require<Collider>(), random.Next(2) == 0),
            thing => thing.Add<CapsuleCollider>(capsule => capsule.Offset = Vector2.One),
            thing => thing.Add<HingeJoint>(hinge => hinge.Connected = AnyThing().Get<Body>()),
            thing => thing.Add<DistanceJoint>(rod => rod.IsRope = random.Next(2) == 0),
            thing => thing.LocalScale = new(random.Next(-1, 3), 1),
            thing => thing.SetParent(AnyThing() is var parent && parent.IsWithin(thing) ? null : parent),
            thing => thing.Position = new(random.Next(-3, 4), 1),
            thing => thing.DestroyNow(),
            thing => thing.Destroy(),
        ];
        for (int i = 0; i < 5000; i++)
        {
            things.RemoveAll(thing => thing.IsGone);
            if (things.Count < 14)
            {
                Body body = i % 2 == 0 ? Ball(random.Next(-3, 4), 1) : Crate(random.Next(-3, 4), 1);
                body.Entity.Name = $"thing{i}";
                LogOf(body).OnEnter = other => Change(things.Contains(other.Entity) ? other.Entity : body.Entity);
                things.Add(body.Entity);
            }
            Change(AnyThing());
            Tick();
        }
        things.ForEach(thing => thing.DestroyNow());

        string[] entries = $"{After(floor)} {zone.Take()}".Split(' ');
        Assert.True(entries.Length > 1000);
        foreach (
            IGrouping<string, string> about in entries
                .GroupBy(entry => entry[1..])
                .Where(about => about.Key.StartsWith("thing"))
        )
            Assert.Equal(about.Count(entry => entry[0] is '+' or '['), about.Count(entry => entry[0] is '-' or ']'));

        Entity AnyThing() => things[random.Next(things.Count)];

        void Change(Entity thing) => changes[random.Next(changes.Length)](thing);
    }

    [Fact]
    public void TheMatrixIsSymmetricAndFollowsAChangeOfLayer()
    {
        Files.Put(
            "config/layers.yaml",
            "{type: LayerTable, layers: [default, player, zone], meets: {default: [player]}}"
        );
        Floor();
        Entity zone = Make("zone", "layer: zone, BoxCollider: {isTrigger: true}", 0, 1);
        Body ball = Ball();
        Assert.Equal("[floor", After(LogOf(ball), 5));
        zone.Layer = default;
        Assert.Equal("+zone", After(LogOf(ball)));
        ball.Entity.Layer = Layer.Named("zone");
        Assert.Equal("]floor -zone", After(LogOf(ball), 30));
        Assert.True(ball.Position.Y < -1);
    }
}
