/*
 * Keeps one of the solver's joints in step with an engine joint. The first refresh that succeeds
 * in taking hold records the anchors' layout, and later ones reuse it, so that tying anew does not
 * alter the joint's length or rest angle. Each refresh then ties, unties or leaves the solver
 * joint as its two ends require. Leaving the world removes the joint and its peg.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using SolverDistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Vantorel.Engine.Physics.Simulation;

/// <summary>An enabled joint. An end that is not a dynamic body is tied to a peg that follows its entity.</summary>
internal sealed class Link
{
    readonly PhysicsWorld m_world;
    readonly Joint m_joint;
    Body? m_body;
    SolverJoint? m_solverJoint;
    SolverBody? m_peg;
    Entity? m_holder;
    /// <summary>
    /// In the holder's space, or the world's if there is no holder.
    /// </summary>
    Vector2 m_farAnchor;
    /// <summary>
    /// The body's angle relative to the holder when the link took hold; a hinge measures its limits
    /// from here.
    /// </summary>
    float m_restAngle;
    float m_length;

    public Link(PhysicsWorld world, Joint joint)
    {
        m_world = world;
        m_joint = joint;
        world.Links.Add(this);
    }

    /// <summary>
    /// False until the link has taken hold, since no body is known before that.
    /// </summary>
    public bool Joins(Body a, Body b) =>
        (m_body == a && m_joint.Connected == b) || (m_body == b && m_joint.Connected == a);

    public void Leave()
    {
        m_world.Links.Remove(this);
        Untie();
        if (m_peg is not null)
            m_world.Solver.Remove(m_peg);
    }

    /// <summary>
    /// Must run again whenever an end may have moved or changed, with the length of the coming
    /// step, from which a peg's velocity is worked out.
    /// </summary>
    public void Refresh(float step)
    {
        if (m_body is null)
            TakeHold();
        // Without two distinct, present ends there is nothing to tie. The recorded layout stays,
        // so a later refresh can tie again.
        if (
            m_body?.Mover?.Particle is not { } own
            || m_joint.Connected == m_body
            || m_joint.Connected is { IsInWorld: false }
            || m_holder is { IsGone: true }
        )
        {
            Untie();
            return;
        }

        var farPoint = Vector2.Transform(m_farAnchor, m_holder?.WorldMatrix ?? Matrix3x2.Identity);
        SolverBody far = m_joint.Connected?.Mover?.Particle?.SolverBody ?? Peg(farPoint, step);
        // Tied anew if there is no joint yet, if the solver has dropped it, or if either end now
        // has another solver body.
        if (
            m_solverJoint is not { World: not null }
            || m_solverJoint.BodyA != far
            || m_solverJoint.BodyB != own.SolverBody
        )
            Tie(far, farPoint, own.SolverBody);

        if (m_solverJoint is RevoluteJoint hinge && m_joint is HingeJoint { Limits: var limits })
        {
            hinge.LimitEnabled = limits is not null;
            // Limits are in degrees and run against the solver's sense of rotation, unless one
            // axis is mirrored. The sign can swap their order, hence Min and Max: -30 and 90
            // become 0.52 and -1.57, set as -1.57 to 0.52.
            float clockwise = -MathX.Sign(m_joint.Entity.Scale.X * m_joint.Entity.Scale.Y) * MathX.Deg2Rad;
            if (limits * clockwise is { } ends)
                hinge.SetLimits(MathF.Min(ends.X, ends.Y), MathF.Max(ends.X, ends.Y));
        }
    }

    float HolderAngle => m_holder is null ? 0 : Pose.Of(m_holder).Angle;

    Vector2 InWorld(Vector2 local) => Vector2.Transform(local, m_joint.Entity.WorldMatrix);

    void TakeHold()
    {
        m_body = Body.Above(m_joint.Entity);
        m_holder = m_joint.Connected?.Entity ?? m_body?.Entity.Parent;
        Vector2 farPoint = InWorld(m_joint.FarAnchor);
        // A holder scaled to nothing has no inverse. Clearing the body makes the next refresh try
        // again.
        if (m_body is null || !Matrix3x2.Invert(m_holder?.WorldMatrix ?? Matrix3x2.Identity, out Matrix3x2 intoHolder))
        {
            m_body = null;
            return;
        }
        m_farAnchor = Vector2.Transform(farPoint, intoHolder);
        m_length = Vector2.Distance(farPoint, InWorld(m_joint.Anchor));
        m_restAngle = Pose.Of(m_body.Entity).Angle - HolderAngle;
    }

    /// <summary>
    /// Made on first need and then kept. It is placed at the far point and also given the holder's
    /// velocity, so that the joint feels a moving end and not a jump.
    /// </summary>
    SolverBody Peg(Vector2 point, float step)
    {
        m_peg ??= m_world.Solver.CreateBody(point.ToSolver(), HolderAngle, SolverBodyType.Kinematic);
        if (m_peg.Position.ToEngine() != point || m_peg.Rotation != HolderAngle)
            m_peg.SetTransform(point.ToSolver(), m_peg.Rotation + Pose.Turn(m_peg.Rotation, HolderAngle));
        Motion motion = (Body.Above(m_holder)?.Mover?.Motion.Travelled() ?? default).With(m_world.Drift.Of(m_holder));
        // Motion is counted per step: 0.1 units in a step of 0.02 seconds is a velocity of 5.
        m_peg.LinearVelocity = (motion.PaceAt(point) / step).ToSolver();
        m_peg.AngularVelocity = motion.Turn / step;
        return m_peg;
    }

    void Tie(SolverBody far, Vector2 farPoint, SolverBody own)
    {
        Untie();
        nkast.Aether.Physics2D.Common.Vector2 farAnchor = far.GetLocalPoint(farPoint.ToSolver());
        nkast.Aether.Physics2D.Common.Vector2 anchor = own.GetLocalPoint(InWorld(m_joint.Anchor).ToSolver());
        // The reference makes the hinge read 0 at the rest angle even if it is tied in mid-swing:
        // at rest 0.2 and now 0.5, the turn is 0.3, the reference 0.2 and the hinge reads 0.3.
        float angle = own.Rotation - far.Rotation;
        m_solverJoint = m_joint switch
        {
            DistanceJoint { IsRope: true } => new RopeJoint(far, own, farAnchor, anchor) { MaxLength = m_length },
            DistanceJoint => new SolverDistanceJoint(far, own, farAnchor, anchor) { Length = m_length },
            _ => new RevoluteJoint(far, own, farAnchor, anchor)
            {
                ReferenceAngle = angle - Pose.Turn(m_restAngle, angle),
            },
        };
        m_world.Solver.Add(m_solverJoint);
    }

    void Untie()
    {
        // The solver drops a joint by itself when either body leaves it.
        if (m_solverJoint is { World: not null })
            m_world.Solver.Remove(m_solverJoint);
        // Forgotten even if the solver dropped it, so that the next refresh ties a new one.
        m_solverJoint = null;
    }
}
