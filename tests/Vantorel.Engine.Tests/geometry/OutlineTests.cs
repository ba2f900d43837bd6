/*
 * Checks the geometry behind outlines: smooth curves through points, rounded contours with their
 * triangulation, and a SplineShape that keeps up with edits to its points. Expected results come
 * from properties such as area, radius and order along x, not from stored point lists.
 */
using Vantorel.Engine.Geometry;

namespace Vantorel.Engine.Tests.Geometry;

public sealed class OutlineTests : EngineTest
{
    [Fact]
    public void ACurveKeepsLevelRunsLevelAndNeverOvershoots()
    {
        Vector2[] points = [new(-8, 0), new(14, 0), new(15, 2), new(34, 2), new(35, 2.1f), new(36, -5)];
        List<Vector2> curve = Spline.Flatten(Spline.Through(points, open: true), open: true);

        Assert.All(points, point => Assert.Contains(point, curve));
        Assert.All(curve.Where(point => point.X <= 14), point => Assert.Equal(0, point.Y));
        Assert.All(curve, point => Assert.InRange(point.Y, -5, 2.1001f));
        Assert.All(curve.Zip(curve.Skip(1)), run => Assert.True(run.Second.X > run.First.X));
    }

    [Fact]
    public void RoundedOutlinesOfAnyWindingAreFilledExactly()
    {
        // The fixed seed gives the same 200 stars on every run.
        RandomStream chance = new(7);
        for (int round = 0; round < 200; round++)
        {
            int count = chance.Range(4, 12);
            // The sign of the turn alternates, so both windings are tried.
            float way = round % 2 == 0 ? 360 : -360;
            Vector2[] star =
            [
                .. Enumerable.Range(0, count).Select(i => MathX.Direction(way * i / count) * chance.Range(0.5f, 8f)),
            ];
            Contour contour = new Contour(star).Rounded(0.4f, 0.12f);

            // This signed area is positive for clockwise points. It must match the covered area
            // for both windings, so a Contour has to bring its points into clockwise order. Index
            // Count has to wrap round to the first point.
            float enclosed = Enumerable.Range(0, contour.Count).Sum(i => Cross(contour[i + 1], contour[i])) / 2;
            float covered =
                Area.Inside(contour.Points).Triangulate().Chunk(3).Sum(t => MathF.Abs(Cross(t[1] - t[0], t[2] - t[0])))
                / 2;
            Assert.Null(contour.FindCrossing());
            Assert.Equal(enclosed, covered, 0.03f);
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    [Fact]
    public void ASplineShapeFollowsChangesToItsPoints()
    {
        SplineShape shape = Spawn("SplineShape: {points: [[0, 0], [1, 1], [2, 0]]}").Require<SplineShape>();
        Assert.Equal(3, shape.Outline.Length);

        shape.Points.Clear();
        // Fifteen steps of 24 degrees close the circle, so neighbours -1 and 15 fall on the last
        // and first points. The outline must follow the edited list without any call to rebuild
        // it.
        for (int i = 0; i < 15; i++)
            shape.Points.Add(SplinePoint.Continuous(OnCircle(i - 1), OnCircle(i), OnCircle(i + 1), 0.71f));
        Assert.All(shape.Outline.ToArray(), point => Assert.Equal(5, point.Length(), 0.02f));

        static Vector2 OnCircle(int i) => MathX.Direction(-24 * i) * 5;
    }
}
