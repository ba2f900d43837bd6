using nkast.Aether.Physics2D.Dynamics.Joints;
using Vantorel.Engine.Physics.Geometry;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Vantorel.Engine.Physics.Simulation;

/// <summary>
/// A dynamic body in the solver. Gravity, forces and drag are applied here, to the body's own
/// velocity. A carrier's velocity is added for the length of the step and taken off again, so the
/// solver sees a rider keep pace with its carrier, and friction has nothing to add.
/// </summary>
internal sealed class Particle
{
    /// <summary>What a body with a frozen position weighs to those that bump into it.</summary>
    const float IMMOVABLE_MASS = 1e7f;

    /// <summary>How far a body may sink into what it hits before the solver must find the moment of impact.</summary>
    const float ALLOWED_DEPTH = 0.02f;

    readonly PhysicsWorld m_world;
    readonly Body m_body;
    WheelJoint? m_rail;
    Constraints m_constraints;
    float m_mass;
    bool m_reshaped = true;
    bool m_reparented;
    float m_inertiaPerMass;
    float m_safeStride;
    Pose m_written;
    Pose m_start;
    Motion m_carried;
    Vector2 m_landedVelocity;

    public Particle(PhysicsWorld world, Body body)
    {
        m_world = world;
        m_body = body;
        m_written = Pose.Of(Entity);
        SolverBody = world.Solver.CreateBody(m_written.Position.ToSolver(), m_written.Angle, SolverBodyType.Dynamic);

        // Nothing sleeps, so nothing has to be woken when the ground under it changes.
        SolverBody.SleepingAllowed = false;
    }

    public SolverBody SolverBody { get; }
    public Entity Entity => m_body.Entity;
    public bool IsRemoved { get; private set; }

    /// <summary>Its velocity in the world as the step began, before gravity and forces.</summary>
    public Vector2 Course { get; private set; }

    public void Reshaped() => m_reshaped = true;

    public void Reparented() => m_reparented = true;

    public void Written() => m_written = Pose.Of(Entity);

    public void Remove()
    {
        IsRemoved = true;
        m_world.Solver.Remove(SolverBody);
    }

    public void Place()
    {
        const float ROUNDING = 1e-4f;
        var pose = Pose.Of(Entity);
        float turn = Pose.Turn(SolverBody.Rotation, pose.Angle);

        // The solver's angle counts whole turns, which hinges rely on; without one it is kept small and precise.
        bool unwind = MathF.Abs(SolverBody.Rotation) > 2 * MathF.Tau && !IsLimitedByHinge();
        if (
            unwind
            || pose != m_written
            || MathF.Abs(turn) > ROUNDING
            || Vector2.Distance(pose.Position, SolverBody.Position.ToEngine()) > ROUNDING
        )
            SolverBody.SetTransform(pose.Position.ToSolver(), unwind ? pose.Angle : SolverBody.Rotation + turn);
    }

    public void Launch(in Orders orders, in Motion carried, float step)
    {
        if (m_reshaped || m_mass != m_body.Mass || m_constraints != m_body.Constraints)
            Weigh();
        m_start = new Pose(SolverBody.Position.ToEngine(), SolverBody.Rotation);
        m_carried = carried;
        Vector2 carrierVelocity = carried.PaceAt(SolverBody.WorldCenter.ToEngine()) / step;
        if (m_reparented)
            Board(carrierVelocity);
        m_reparented = false;

        Vector2 velocity = m_body.Velocity;
        Course = Free(velocity) + carrierVelocity;
        velocity += (PhysicsWorld.Gravity * m_body.GravityScale + orders.Force / m_mass) * step;
        velocity /= 1 + MathF.Max(m_body.Drag + orders.Drag, 0) * step;
        if (orders.Destination is { } destination)
            velocity = (destination - m_start.Position) / step - carrierVelocity;

        float spin = m_body.AngularVelocity * MathX.Deg2Rad + orders.Torque / (m_inertiaPerMass * m_mass) * step;
        spin /= 1 + MathF.Max(m_body.AngularDrag + orders.AngularDrag, 0) * step;
        if (orders.Heading is { } heading)
            spin = (Pose.Turn(m_start.Angle, heading * MathX.Deg2Rad) - carried.Turn) / step;

        SolverBody.LinearVelocity = (Free(velocity) + carrierVelocity).ToSolver();
        SolverBody.AngularVelocity = (SolverBody.FixedRotation ? 0 : spin) + carried.Turn / step;
        m_rail?.LocalAnchorA = SolverBody.WorldCenter;
    }

    /// <summary>
    /// Has the solver find the moment of impact if this step may need it, and tells whether it does.
    /// That is the solver's dearest work, and it allocates.
    /// </summary>
    public bool Brace(float step) => SolverBody.IsBullet = MayHitHard(step);

    /// <summary>Gives the body its new velocity and returns its own move, without its carrier's.</summary>
    public Motion Land(in Orders orders, float step)
    {
        Vector2 center = m_start.Position + Vector2.TransformNormal(SolverBody.LocalCenter.ToEngine(), m_start.Matrix);
        m_landedVelocity = Free(SolverBody.LinearVelocity.ToEngine() - m_carried.PaceAt(center) / step);
        if (orders.Destination is null)
            m_body.Velocity = m_landedVelocity;
        if (orders.Heading is null)
            m_body.AngularVelocity = SolverBody.FixedRotation
                ? 0
                : (SolverBody.AngularVelocity - m_carried.Turn / step) / MathX.Deg2Rad;

        Vector2 shift = SolverBody.Position.ToEngine() - m_start.Position - m_carried.PaceAt(m_start.Position);
        float turn = SolverBody.FixedRotation ? 0 : SolverBody.Rotation - m_start.Angle - m_carried.Turn;
        return new Motion(m_start.Position, Free(shift), turn);
    }

    Vector2 Free(Vector2 vector) =>
        new(
            (m_constraints & Constraints.FreezeX) == 0 ? vector.X : 0,
            (m_constraints & Constraints.FreezeY) == 0 ? vector.Y : 0
        );

    /// <summary>
    /// A body is taken on board after it has landed, and the landing has given it some of the
    /// carrier's velocity already. Keeping that as its own would throw it off a rising lift.
    /// </summary>
    void Board(Vector2 carrierVelocity)
    {
        if (!m_body.IsTouching(ContactFilter.Solid(LayerMask.All)))
            return;
        Vector2 velocity = m_body.Velocity;
        for (int axis = 0; axis < 2; axis++)
            if (velocity[axis] == m_landedVelocity[axis])
                velocity[axis] -= Math.Clamp(
                    velocity[axis],
                    MathF.Min(carrierVelocity[axis], 0),
                    MathF.Max(carrierVelocity[axis], 0)
                );
        m_body.Velocity = velocity;
    }

    bool MayHitHard(float step)
    {
        Vector2 stride = SolverBody.LinearVelocity.ToEngine() * step;
        foreach (Collider collider in m_body.Colliders)
        {
            if (collider.Presence is not { Solid: not null } own)
                continue;
            if (stride.Length() > m_safeStride)
                return true;
            foreach (Presence other in own.Near)
                if (
                    other.Solid is { } solid
                    && WouldSink(own, other, stride - solid.VelocityAt(m_start.Position) * step)
                )
                    return true;
        }
        return false;
    }

    bool WouldSink(Presence own, Presence other, Vector2 stride)
    {
        float length = stride.Length();
        return length > ALLOWED_DEPTH
            && m_world.MayMeet(own, other)
            && own.Outline.Sweep(stride / length, length, other.Outline, out Impact impact)
            && (impact.Distance / length - 1) * Vector2.Dot(stride, impact.Normal) > ALLOWED_DEPTH;
    }

    bool IsLimitedByHinge()
    {
        for (JointEdge? edge = SolverBody.JointList; edge is not null; edge = edge.Next)
            if (edge.Joint is RevoluteJoint { LimitEnabled: true })
                return true;
        return false;
    }

    /// <summary>The solver derives a mass from the shapes; the body's own is laid over it.</summary>
    void Weigh()
    {
        (m_reshaped, m_mass, m_constraints) = (false, m_body.Mass, m_body.Constraints);
        SolverBody.FixedRotation = false;
        SolverBody.ResetMassData();
        float offset = SolverBody.LocalCenter.LengthSquared();
        float perMass = SolverBody.Inertia / SolverBody.Mass - offset;

        // A body without area still turns, and one far from its colliders must not lose its inertia to rounding.
        m_inertiaPerMass = MathF.Max(perMass > 1e-6f ? perMass : 1, offset * 1e-4f);

        Constraints frozen = m_constraints & Constraints.FreezePosition;
        SolverBody.FixedRotation = (m_constraints & Constraints.FreezeRotation) != 0;
        SolverBody.Mass = m_mass;
        SolverBody.Inertia = m_mass * (m_inertiaPerMass + offset);
        if (frozen == Constraints.FreezePosition)
            SolverBody.Mass = IMMOVABLE_MASS;

        if (m_rail is not null)
            m_world.Solver.Remove(m_rail);
        m_rail = null;
        if (frozen is Constraints.FreezeX or Constraints.FreezeY)
        {
            m_rail = new WheelJoint(
                m_world.Ground,
                SolverBody,
                SolverBody.WorldCenter,
                Free(Vector2.One).ToSolver(),
                true
            )
            {
                Frequency = 0,
            };
            m_world.Solver.Add(m_rail);
        }

        // Under half its smallest half-size a step cannot take it through anything.
        m_safeStride = 0.25f;
        foreach (Collider collider in m_body.Colliders)
            if (collider.Presence is { Solid: not null, Outline.Bounds.Size: var size })
                m_safeStride = MathF.Min(m_safeStride, MathF.Min(size.X, size.Y) / 4);
    }
}
