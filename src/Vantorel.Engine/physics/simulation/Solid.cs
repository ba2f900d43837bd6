using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vantorel.Engine.Physics.Geometry;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Vantorel.Engine.Physics.Simulation;

/// <summary>
/// A solid collider in the solver. That of a dynamic body is part of the body's particle. Any
/// other stands on a solver body of its own, so that it can move in its own way under any parent.
/// </summary>
internal sealed class Solid
{
    const float ROUNDING = 1e-4f;

    readonly PhysicsWorld m_world;
    readonly Presence m_presence;
    readonly Particle? m_particle;
    readonly SolverBody m_body;
    readonly List<Fixture> m_fixtures = [];
    readonly Outline m_shape = new();

    public Solid(PhysicsWorld world, Presence presence, Particle? particle, bool mobile)
    {
        m_world = world;
        m_presence = presence;
        m_particle = particle;
        IsMobile = particle is null && mobile;
        var pose = Pose.Of(Entity);
        m_body =
            particle?.SolverBody
            ?? world.Solver.CreateBody(
                pose.Position.ToSolver(),
                pose.Angle,
                mobile ? SolverBodyType.Kinematic : SolverBodyType.Static
            );

        foreach (Shape shape in SolverShapes.Cut(Trace(m_shape), needsMass: particle is not null))
        {
            var fixture = new Fixture(shape) { Tag = presence };
            m_fixtures.Add(fixture);
            m_body.Add(fixture);
        }
        particle?.Reshaped();
    }

    /// <summary>Whether it has a solver body of its own that is able to move.</summary>
    public bool IsMobile { get; }

    public bool IsRemoved { get; private set; }

    /// <summary>Whether its own solver body is no longer where its entity is.</summary>
    public bool IsAstray => m_particle is null && IsAwayFrom(Pose.Of(Entity));

    Entity Entity => m_presence.Collider.Entity;

    public Vector2 VelocityAt(Vector2 point) => m_body.GetLinearVelocityFromWorldPoint(point.ToSolver()).ToEngine();

    /// <summary>Whether it still has the collider's shape and owner.</summary>
    public bool Fits(Particle? particle) => particle == m_particle && Trace(m_world.Index.Scratch).Matches(m_shape);

    /// <summary>Puts a mobile solid where its entity is, with the velocity of its coming move.</summary>
    public void Steer(float step)
    {
        var pose = Pose.Of(Entity);
        if (IsAwayFrom(pose))
        {
            m_body.SetTransform(pose.Position.ToSolver(), pose.Angle);
            m_world.Drift.Watch(Entity);
        }
        Motion motion = (m_presence.Mover?.Motion.Travelled() ?? default).With(m_world.Drift.Of(Entity));
        m_body.LinearVelocity = (motion.PaceAt(pose.Position) / step).ToSolver();
        m_body.AngularVelocity = motion.Turn / step;
    }

    public void Remove()
    {
        IsRemoved = true;
        m_presence.Solid = null;
        if (m_particle is null)
        {
            m_world.Solver.Remove(m_body);
        }
        else if (!m_particle.IsRemoved)
        {
            foreach (Fixture fixture in m_fixtures)
                m_body.Remove(fixture);
            m_particle.Reshaped();
        }

        // The solver's pools keep spent fixtures.
        foreach (Fixture fixture in m_fixtures)
            fixture.Tag = null;
    }

    bool IsAwayFrom(Pose pose) =>
        Vector2.DistanceSquared(pose.Position, m_body.Position.ToEngine()) > ROUNDING * ROUNDING
        || MathF.Abs(Pose.Turn(pose.Angle, m_body.Rotation)) > ROUNDING;

    Outline Trace(Outline into) => m_presence.Collider.Trace(into, Pose.Of(m_particle?.Entity ?? Entity).Frame(Entity));
}
