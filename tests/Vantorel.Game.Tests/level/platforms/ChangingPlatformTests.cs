/*
 * Checks platforms that change shape or angle, and the shape helpers that find walkable edges,
 * build circles and space out copies. The platform tests stage a piece, advance a set number of
 * ticks and compare its collider, rotation or position with values worked out from its settings.
 * The shape tests call LaunchHubs and spawn a bare shape instead, since they need its points and
 * not a running level. AssertNear compares lists of points for these.
 */
using Vantorel.Game.Level.Mechanisms.Shapes;

namespace Vantorel.Game.Tests.Level.Platforms;

public sealed class ChangingPlatformTests : PlatformTest
{
    [Theory]
    [InlineData(5, -2.5f, 2.5f)]
    [InlineData(4, -1.5f, 2.5f)]
    public void AFoldingPlatformsColliderFollowsItsBlocksAsItShuttles(int count, float left, float right)
    {
        BoxCollider box = Stage(
                $"platform-folding: [0, 0], count: {count}, endPosition: [0, 4], m_firstScaleUp: false, m_firstScaleDelay: 0.5, m_scaleTime: 0.5, m_moveTime: 0.5, m_scaleDuration: 1"
            )
            .Require<BoxCollider>();
        // Each vector packs the collider's left edge, right edge and top: folded at the start,
        // open at height 4, then folded at the start again.
        foreach (Vector3 expected in (Vector3[])[new(-0.5f, 0.5f, 0), new(left, right, 4), new(-0.5f, 0.5f, 0)])
        {
            Tick(20);
            Assert.InRange(
                Vector3.Distance(expected, new(box.Bounds.Min.X, box.Bounds.Max.X, box.Bounds.Max.Y)),
                0,
                0.01f
            );
            // The height also sets the wait: 40 ticks after a folded check, but 40 + 4 × 10 = 80
            // after the open one.
            Tick(40 + (int)expected.Z * 10);
        }
    }

    [Fact]
    public void ALimitedTurnGoesTheWayItIsToldAndATriggerTurnsItBack()
    {
        Entity bridge = Stage("drawbridge: [0, 0], m_key: go, m_minAngle: 30, m_maxAngle: 300, m_timeRotate: 1");
        // The turn goes from 30 down through 0 to 300, which is 90 degrees, so halfway is 30 - 45
        // = -15, or 345. The way back passes the same angle.
        foreach ((float midway, float end) in ((float, float)[])[(345, 300), (345, 30)])
        {
            GameController.DoTrigger("go", true, null);
            // One tick more than half of the one-second turn; the 40 that follow take it past its
            // end.
            Tick(31);
            Assert.Equal(midway, bridge.Rotation, 0.1f);
            Tick(40);
            Assert.Equal(end, bridge.Rotation, 0.1f);
        }
    }

    [Fact]
    public void AKeyStartsPausesAndResumesAnEndlessTurn()
    {
        Entity plank = Stage("platform-rotating: [0, 0], m_key: go, m_timeRotate: 1, m_clockwise: false");
        Tick(10);
        // A full turn a second is 6 degrees a tick, and a trigger takes effect one tick late. So
        // 40 ticks give 39 × 6 = 234, the pause lets one more step through to 240, and resuming
        // adds 234 to make 474, or 114.
        foreach (float expected in (float[])[234, 240, 114])
        {
            GameController.DoTrigger("go", false, null);
            Tick(40);
            Assert.Equal(expected, plank.Rotation, 0.1f);
        }
    }

    [Theory]
    [InlineData("false", 1)]
    [InlineData("true", -1)]
    public void ASlabSwingsInOnItsArcOnlyOnceTheBallIsNear(string clockwise, int centerSide)
    {
        Entity slab = Stage(
            $"platform-swing-in: [10, 0], localStartPos: [4, -4], m_speed: 2, m_clockwise: {clockwise}"
        );
        slab.SetParent(Place("swing-in-zone: [0, -10]"));
        Tick(20);
        Assert.False(slab.IsActive);
        Assert.True(MathF.Abs(MathX.DeltaAngle(0, slab.Rotation)) > 45, "the leaf waits folded");

        Hold(Key.Right);
        Session.TickUntil(() => slab.IsActive);
        // The slab travels from (14, -4) to (10, 0), and (12, -2) is halfway. The arc's centre
        // lies 3 across and 3 up from there, or 3 back and 3 down when clockwise, which is √26
        // from both ends.
        Vector2 center = new Vector2(12, -2) + new Vector2(3 * centerSide);
        float turned = MathF.Abs(MathX.DeltaAngle(0, slab.Rotation));
        for (int i = 0; i < 31; i++, Tick())
        {
            Assert.Equal(MathF.Sqrt(26), Vector2.Distance(center, slab.Position), 0.01f);
            float now = MathF.Abs(MathX.DeltaAngle(0, slab.Rotation));
            // The angle may only shrink towards flat; the small margin absorbs rounding.
            Assert.True(now <= turned + 0.01f, $"the leaf folded back to {now} degrees after {turned}");
            turned = now;
        }
        Assert.Equal(new Vector2(10, 0), slab.Position);
        Assert.Equal(0, slab.Rotation, 0.01f);
    }

    [Theory]
    [InlineData("[[0, 1], [1, 1], [1, 0], [0, 0]]", "0 1")]
    [InlineData("[[0, 0], [1, 0], [1, 1], [0, 1]]", "")]
    [InlineData("[[0, 2], [2, 2], [2, 1], [3, 1], [3, 3], [5, 3.2], [7, 3.3], [7, 0], [0, 0]]", "0 1, 4 5 6")]
    public void OnlyTheTopsOfAClockwiseShapeAreWalkable(string outline, string expected)
    {
        LaunchHubs();
        List<Vector2> corners = Spawn($"SplineShape: {{points: {outline}}}")
            .Require<SplineShape>()
            .Points.ConvertAll(point => point.Position);
        // Corners are given by index. Run anticlockwise, the same square has no tops at all. In
        // the last shape the notch floor between corners 2 and 3 yields no path, while the sloping
        // edges 4, 5 and 6 join into one.
        Assert.Equal(
            expected,
            string.Join(", ", ShapeOneWayCollider.GetPaths(corners).Select(path => string.Join(' ', path)))
        );
    }

    [Theory]
    [InlineData(5, "false", 1, 15)]
    [InlineData(5, "true", 3, 13)] // an arc, short of the last runs
    [InlineData(7, "false", 1, 20)] // about 3 a unit of radius, but rounded down in single precision
    public void ACircleShapeRunsClockwiseFromItsRightWithAboutThreePointsAUnitOfRadius(
        float radius,
        string open,
        int cut,
        int count
    )
    {
        LaunchHubs();
        List<Vector2> points = Spawn(
                FormattableString.Invariant(
                    $"SplineShape: {{isOpen: {open}}}\nShapeCircle: {{m_radius: {radius}, m_piceCut: {cut}}}"
                )
            )
            .Require<SplineShape>()
            .Points.ConvertAll(point => point.Position);

        Assert.Equal(count, points.Count);
        // An open circle leaves out points but keeps the spacing: 13 points with a cut of 3 still
        // divide by 15, giving 24 degrees each.
        float step = 360f / (open == "true" ? count + cut - 1 : count);
        // The negative angle makes the points run clockwise from the right.
        AssertNear(points.Select((_, i) => MathX.Direction(-i * step) * radius), points);
    }

    [Theory]
    [InlineData("ring: [0, 0], count: 4, radius: 2", new float[] { 2, 0, 0, 2, -2, 0, 0, -2 })]
    [InlineData("string: [0, 0], count: 3, path: [[0, 0], [9, 0]]", new float[] { 1.5f, 0, 4.5f, 0, 7.5f, 0 })]
    [InlineData("string: [0, 0], count: 2, path: [[0, 0], [3, 0], [3, 3]]", new float[] { 1.5f, 0, 3, 1.5f })]
    public void CopiesAreSpacedEvenlyRoundACircleOrAlongAPath(string piece, float[] expected)
    {
        Entity shaping = Stage(piece);
        // Copies on a path sit in the middle of equal shares of its length: 9 units for three
        // copies gives 1.5, 4.5 and 7.5. On the bent path of 6 units the second copy lies 4.5
        // along, which is past the corner at (3, 1.5).
        AssertNear(
            expected.Chunk(2).Select(xy => new Vector2(xy[0], xy[1])),
            shaping.Children.Select(child => child.LocalPosition)
        );
    }

    static void AssertNear(IEnumerable<Vector2> expected, IEnumerable<Vector2> actual)
    {
        // Zip stops at the shorter list, so without this check missing or extra points would go
        // unnoticed.
        Assert.Equal(expected.Count(), actual.Count());
        foreach ((Vector2 want, Vector2 got) in expected.Zip(actual))
            Assert.True(Vector2.Distance(want, got) < 0.001f, $"expected {want}, got {got}");
    }
}
