/*
 * Turns an outline into solver shapes for a Solid, and measures a finished fixture along an axis.
 * Cut chooses by kind and area between circles, a run of edges and filled polygons. Edges have no
 * mass, so a concave area is split into filled pieces when a particle must derive its inertia from
 * them, and is otherwise only outlined.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using Vantorel.Engine.Physics.Geometry;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Vantorel.Engine.Physics.Simulation;

/// <summary>Cuts outlines into the circles, edges and small convex polygons that the solver takes.</summary>
internal static class SolverShapes
{
    const float DENSITY = 1;
    const float LEAST_AREA = 1e-4f;

    public static List<Shape> Cut(Outline outline, bool needsMass)
    {
        List<Shape> shapes = [];
        if (outline.Kind == OutlineKind.Round)
            AddRound(shapes, outline);
        else if (outline.Kind != OutlineKind.Area || MathF.Abs(outline.SignedArea) < LEAST_AREA)
            AddEdges(shapes, outline.Points, closed: outline.Kind != OutlineKind.Chain);
        else
            AddArea(shapes, outline, needsMass);
        return shapes;
    }

    /// <summary>The stretch of an axis that a fixture covers, skin included.</summary>
    public static (float Min, float Max) Project(Fixture fixture, Vector2 axis)
    {
        // Turning the axis into the body's space once saves turning each corner into the world.
        // The axis must have unit length, or the radius added at the end would be on another
        // scale.
        Vector2 local = fixture.Body.GetLocalVector(axis.ToSolver()).ToEngine();
        float min = float.MaxValue,
            max = float.MinValue;
        switch (fixture.Shape)
        {
            case CircleShape circle:
                Cover(circle.Position.ToEngine());
                break;
            case EdgeShape edge:
                Cover(edge.Vertex1.ToEngine());
                Cover(edge.Vertex2.ToEngine());
                break;
            case PolygonShape polygon:
                foreach (nkast.Aether.Physics2D.Common.Vector2 corner in polygon.Vertices)
                    Cover(corner.ToEngine());
                break;
        }
        // With an unturned body at x = 5, a circle at local x = 1 with radius 0.5 and the axis (1,
        // 0), min and max are both 1 and the result is 5.5 to 6.5.
        float origin = Vector2.Dot(fixture.Body.Position.ToEngine(), axis);
        return (origin + min - fixture.Shape.Radius, origin + max + fixture.Shape.Radius);

        void Cover(Vector2 point)
        {
            float along = Vector2.Dot(point, local);
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }
    }

    static void AddRound(List<Shape> shapes, Outline outline)
    {
        foreach (Vector2 center in outline.Points)
            shapes.Add(new CircleShape(outline.Radius, DENSITY) { Position = center.ToSolver() });
        // Two centers make a capsule, whose circles need a box between them. Under twice the skin,
        // the box would be left with a half-width smaller than the skin itself, so the circles
        // stand alone.
        if (outline.Points is not [var a, var b] || outline.Radius < 2 * Settings.PolygonRadius)
            return;
        // The solver adds its skin around a polygon, so the box is made narrower by that much to
        // lie flush with the circles. From a = (0, 0) to b = (2, 0) the side points up, and the
        // corners below run counter-clockwise.
        Vector2 side = new Vector2(a.Y - b.Y, b.X - a.X).Normalized() * (outline.Radius - Settings.PolygonRadius);
        shapes.Add(new PolygonShape(ToVertices([a - side, b - side, b + side, a + side]), DENSITY));
    }

    static void AddArea(List<Shape> shapes, Outline outline, bool needsMass)
    {
        Vertices corners = ToVertices(outline.Points);
        // The solver expects counter-clockwise corners, and a negative area means that these run
        // the other way.
        if (outline.SignedArea < 0)
            corners.Reverse();
        if (corners.Count <= Settings.MaxPolygonVertices && corners.IsConvex())
            shapes.Add(new PolygonShape(corners, DENSITY));
        else if (!needsMass)
            AddEdges(shapes, outline.Points, closed: true);
        else
            foreach (Vertices? triangle in Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Earclip))
                if (triangle.GetArea() > LEAST_AREA)
                    shapes.Add(new PolygonShape(triangle, DENSITY));
    }

    /// <summary>Each edge is told its neighbours, which is what lets things glide over the joints.</summary>
    static void AddEdges(List<Shape> shapes, ReadOnlySpan<Vector2> points, bool closed)
    {
        int count = points.Length;
        // An open chain of 4 points gives 3 edges, a closed one 4, the last running from point 3
        // back to point 0. At the ends of an open chain the neighbour indices wrap round too, but
        // the two flags tell the solver to ignore those points.
        for (int i = 0; i < (closed ? count : count - 1); i++)
            shapes.Add(
                new EdgeShape(points[i].ToSolver(), points[(i + 1) % count].ToSolver())
                {
                    Vertex0 = points[(i + count - 1) % count].ToSolver(),
                    Vertex3 = points[(i + 2) % count].ToSolver(),
                    HasVertex0 = closed || i > 0,
                    HasVertex3 = closed || i + 2 < count,
                }
            );
    }

    static Vertices ToVertices(ReadOnlySpan<Vector2> points)
    {
        var vertices = new Vertices(points.Length);
        foreach (Vector2 point in points)
            vertices.Add(point.ToSolver());
        return vertices;
    }
}
