using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Vantorel.Engine.Physics.Simulation;

/// <summary>
/// Decides, at every step anew, whether each of the solver's contacts holds and how it grips. So a
/// change of layer, material, effector or ignored pair needs no telling.
/// </summary>
internal sealed class ContactRules(PhysicsWorld world)
{
    /// <summary>How deep in a one-way surface a body may be and still be lifted onto it.</summary>
    const float ONE_WAY_DEPTH = 0.1f;

    /// <summary>A corner that reaches less than this into a body's path is a seam, not an obstacle.</summary>
    const float SEAM_HEIGHT = 0.025f;

    /// <summary>Keeps a contact out of the search for impacts that ends the step, unless a body in it is braced.</summary>
    public static void Retire(Contact contact) =>
        contact.Enabled &= contact.FixtureA.Body.IsBullet || contact.FixtureB.Body.IsBullet;

    public void Judge(Contact contact, ref Manifold _)
    {
        if (!contact.IsTouching)
        {
            Retire(contact);
            return;
        }
        (Presence? a, Presence? b) = ((Presence)contact.FixtureA.Tag, (Presence)contact.FixtureB.Tag);
        contact.Enabled = false;
        if (!world.MayMeet(a, b))
            return;

        contact.GetWorldManifold(
            out nkast.Aether.Physics2D.Common.Vector2 solverNormal,
            out nkast.Aether.Physics2D.Common.FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points
        );
        Vector2 normal = solverNormal.ToEngine();
        Vector2 point = (contact.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2 : points[0]).ToEngine();
        Vector2 velocity = CourseOf(b, point) - CourseOf(a, point);
        if (Passes(contact, a, b, normal, velocity))
            return;
        if (IsSeam(contact, normal, velocity))
        {
            world.Touches.Prolong(a.TouchWith(b));
            return;
        }

        (Collider? first, Collider? second) = (a.Collider, b.Collider);
        contact.Enabled = true;
        contact.Friction = MathF.Sqrt(MathF.Max(FrictionOf(first) * FrictionOf(second), 0));
        contact.Restitution = MathF.Max(BouncinessOf(first), BouncinessOf(second));
        contact.TangentSpeed = BeltSpeed(first, second) + BeltSpeed(second, first);
        world.Touches.NoteContact(a, b, new Collision(first, second, point, -normal, velocity));
    }

    static float FrictionOf(Collider collider) => collider.Body?.Material?.Friction ?? collider.Friction;

    static float BouncinessOf(Collider collider) => collider.Body?.Material?.Bounciness ?? collider.Bounciness;

    static float BeltSpeed(Collider belt, Collider load) => Effector.Between<SurfaceEffector>(belt, load)?.Speed ?? 0;

    static Vector2 CourseOf(Presence presence, Vector2 point) =>
        presence.Mover?.Particle?.Course ?? presence.Solid!.VelocityAt(point);

    static float OverlapAlong(Contact contact, Vector2 axis)
    {
        ((float Min, float Max) a, (float Min, float Max) b) = (
            SolverShapes.Project(contact.FixtureA, axis),
            SolverShapes.Project(contact.FixtureB, axis)
        );
        return MathF.Min(a.Max - b.Min, b.Max - a.Min);
    }

    /// <summary>Whether a one-way effector lets the two through. The normal points from a to b.</summary>
    static bool Passes(Contact contact, Presence a, Presence b, Vector2 normal, Vector2 velocity)
    {
        OneWayEffector? onA = Effector.Between<OneWayEffector>(a.Collider, b.Collider);
        OneWayEffector? onB = Effector.Between<OneWayEffector>(b.Collider, a.Collider);
        if (onA is null && onB is null)
            return false;
        if (onA?.Faces(normal) == false || onB?.Faces(-normal) == false)
            return true;
        float sunk = MathF.Max(-Vector2.Dot(velocity, normal), 0) * Time.Step;
        return a.TouchWith(b) is null && OverlapAlong(contact, normal) > ONE_WAY_DEPTH + sunk;
    }

    /// <summary>
    /// Bodies rest a hair deep in the ground, so where two colliders adjoin they run into the next
    /// one's corner and would be kicked up or stopped. Such a corner barely reaches into their path.
    /// </summary>
    static bool IsSeam(Contact contact, Vector2 normal, Vector2 velocity)
    {
        const float LEAST_SPEED = 0.01f;
        const float LEAST_APPROACH = 0.015f;
        float speed = velocity.Length();
        if (speed < LEAST_SPEED || -Vector2.Dot(velocity, normal) < LEAST_APPROACH * speed)
            return false;
        if (IsRamp(contact.FixtureA, normal, velocity / speed) || IsRamp(contact.FixtureB, normal, velocity / speed))
            return false;
        return OverlapAlong(contact, new Vector2(-velocity.Y, velocity.X) / speed) < SEAM_HEIGHT;
    }

    /// <summary>The face of a short edge in rising ground reaches little into the path too, and must hold.</summary>
    static bool IsRamp(Fixture fixture, Vector2 normal, Vector2 heading)
    {
        if (fixture.Shape is not EdgeShape edge)
            return false;
        Vector2 along = fixture.Body.GetWorldVector(edge.Vertex2 - edge.Vertex1).ToEngine().Normalized();
        return MathF.Abs(Vector2.Dot(along, normal)) < 0.01f && MathF.Abs(Vector2.Dot(along, heading)) > 0.7f;
    }
}
