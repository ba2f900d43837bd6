/*
 * Checks casts, overlaps and their filters against shapes at known places. Most queries run
 * without a tick after spawning, so they must see the scene as it stands in the current frame.
 */
namespace Vantorel.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("CircleCollider: {radius: 1}")]
    [InlineData("BoxCollider: {size: [1, 4]}, scale: [-2, 1]")]
    [InlineData("BoxCollider: {size: [4, 2]}, rotation: 90")]
    [InlineData("CapsuleCollider: {size: [2, 5]}")]
    [InlineData("EdgeCollider: {points: [[-1, -3], [-1, 0], [-1, 3]]}")]
    [InlineData("PolygonCollider: {points: [[-4, 3], [-1, 2], [-1, -2], [-4, -3], [2, -3], [2, 3]]}")]
    public void EveryCastMeetsEveryShapeAtItsSurfaceAfterAMoveInThisFrame(string shape)
    {
        // Spawned far off and then moved without a tick, so a query that still used the old place
        // would miss. Each shape has its left surface at local x = -1, thus at 9; the polygon is
        // hollow there, with arms reaching further left above and below.
        Make("target", shape, 50, 50).Position = new(10, 0);
        (Hit? Hit, float Distance)[] casts =
        [
            (Query.Ray(default, new(7, 0), float.PositiveInfinity, Any), 9),
            (Query.Circle(default, 0.5f, Vector2.UnitX, 20, Any), 8.5f),
            (Query.Box(default, new(0.2f, 2), 90, Vector2.UnitX, 20, Any), 8),
        ];
        // Distances are measured to the caster's centre: the circle stops at 9 - 0.5 = 8.5, and
        // the box, 2 long once turned by 90, at 9 - 1 = 8. The ray's direction has length 7 yet
        // the distance is 9, so it isn't scaled by that length.
        foreach ((Hit? hit, float distance) in casts)
        {
            Assert.Equal(distance, hit!.Value.Distance, 1e-3f);
            Assert.Equal(9, hit.Value.Point.X, 1e-3f);
            Near(-Vector2.UnitX, hit.Value.Normal, 1e-3f);
        }
        // The next three reach to 8.99, 8.99 and 9.01, just short of the surface and just past it.
        Assert.Null(Query.Line(default, new(8.99f, 0), Any));
        Assert.Null(Query.OverlapCircle(new(8, 0), 0.99f, Any));
        Assert.NotNull(Query.OverlapBox(new(8, 0), new(2.02f, 0.1f), 0, Any));
        // An edge is a line without an inside, so a point behind it finds nothing.
        Assert.Equal(!shape.StartsWith("Edge"), Query.OverlapPoint(new(10, 0), Any) is not null);
    }

    [Fact]
    public void AllHitsComeNearestFirstAndObeyTheFilterAndTheStartSwitch()
    {
        Make("far", "layer: ground, BoxCollider: {}", 9);
        Make("start", "BoxCollider: {}");
        Make("zone", "layer: ground, BoxCollider: {isTrigger: true}", 3);
        Make("asleep", "BoxCollider: {}, Body: {simulated: false}", 5);
        Collider off = Make("off", "BoxCollider: {enabled: false}", 7).Require<Collider>();
        LayerMask ground = Layer.Named("ground");

        // The unsimulated box at 5 and the disabled one at 7 lie on the ray but are left out.
        Assert.Equal("start zone far", Names(Any));
        Assert.Equal("zone far", Names(ground));
        Assert.Equal("far", Names(ContactFilter.Solid(ground)));
        Query.HitsStartingCollider = false;
        Assert.Equal("zone far", Names(Any));
        Assert.Equal(Rect.Around(new(7, 0), Vector2.One), off.Bounds);

        static string Names(ContactFilter filter)
        {
            List<Hit> hits = [];
            Query.Ray(default, Vector2.UnitX, 20, filter, hits);
            return string.Join(' ', hits.Select(hit => hit.Collider.Entity.Name));
        }
    }

    [Fact]
    public void AFootBoxFindsTheGroundThatItsBodyRestsOnAndNotTheBody()
    {
        Entity floor = Floor();
        Collider foot = Crate(0, 1).Entity.Add<BoxCollider>(box => box.IsTrigger = true);
        // The foot overlaps its own crate here, so null also shows that its own body isn't
        // reported.
        Assert.Null(foot.Overlap(Any));
        Tick(60);
        Assert.Same(floor, foot.Overlap(Any)?.Entity);
    }
}
