namespace Vantorel.Engine.Physics.Simulation;

/// <summary>A body while it is simulated: plans its move for a step and writes the result to its entity.</summary>
internal sealed class Mover
{
    public Orders Orders;

    readonly PhysicsWorld m_world;
    Body? m_carrier;
    Pose m_start;
    Pose? m_end;

    public Mover(PhysicsWorld world, Body body)
    {
        m_world = world;
        Body = body;
        world.Add(this);
    }

    public Body Body { get; }
    public bool HasLeft { get; private set; }

    /// <summary>How many ancestors it has. Carriers are moved before their riders.</summary>
    public int Depth { get; private set; }

    /// <summary>Its counterpart in the solver, while it is dynamic.</summary>
    public Particle? Particle { get; private set; }

    /// <summary>The move that it hands on to what lies below it in this step.</summary>
    public Motion Motion { get; private set; }

    /// <summary>How far the step under way has moved it.</summary>
    public Vector2 Travel { get; private set; }

    public void Reparented()
    {
        Particle?.Reparented();
        m_world.ReorderMovers();
    }

    public void FindCarrier()
    {
        m_carrier = Body.Above(Body.Entity.Parent);
        Depth = 0;
        for (Entity? entity = Body.Entity.Parent; entity is not null; entity = entity.Parent)
            Depth++;
    }

    public void Leave()
    {
        HasLeft = true;
        Particle?.Remove();
        Particle = null;
        m_world.ReorderMovers();
    }

    /// <summary>Enters or leaves the solver as the body's type asks, and takes up teleports.</summary>
    public void Place()
    {
        if (!float.IsFinite(Body.Position.X + Body.Position.Y + Body.Rotation))
        {
            Log.Error($"{Body} has no finite place and is no longer simulated.");
            Body.Simulated = false;
        }
        else if (Body.Type == BodyType.Dynamic)
        {
            (Particle ??= new Particle(m_world, Body)).Place();
            return;
        }
        Particle?.Remove();
        Particle = null;
    }

    public void Plan(float step)
    {
        Motion carried = m_carrier?.Mover?.Motion ?? default;
        Motion = carried;
        m_end = null;
        if (Particle is not null)
        {
            m_start = Pose.Of(Body.Entity);
            Particle.Launch(Orders, carried.Travelled().With(m_world.Drift.Of(Body.Entity.Parent)), step);
        }
        else if (Body.Type == BodyType.Kinematic && !IsIdle())
        {
            m_start = Pose.Of(Body.Entity);
            Vector2 position =
                Orders.Destination ?? m_start.Position + carried.ShiftAt(m_start.Position) + Body.Velocity * step;
            float turn = Orders.Heading is { } heading
                ? Pose.Turn(m_start.Angle, heading * MathX.Deg2Rad)
                : carried.Turn + Body.AngularVelocity * MathX.Deg2Rad * step;
            Motion = new Motion(m_start.Position, position - m_start.Position, turn);
            m_end = new Pose(position, m_start.Angle + turn);
        }
    }

    public void Finish(float step)
    {
        if (Particle is not null)
        {
            Motion own = Particle.Land(Orders, step);
            m_end = new Pose(
                m_start.Position + (own.Shift + Motion.ShiftAt(m_start.Position)),
                m_start.Angle + own.Turn + Motion.Turn
            );
        }
        Orders = default;
        if (m_end is not { } end)
            return;

        // A carrier or a parent body has been written already and has taken this entity with it.
        var now = Pose.Of(Body.Entity);
        if (end != now)
            Body.Entity.SetPlacement(end.Position, end.Angle == now.Angle ? Body.Rotation : end.Angle / MathX.Deg2Rad);
        Travel = end.Position - m_start.Position;
        Particle?.Written();
    }

    public void Rest() => Travel = Vector2.Zero;

    bool IsIdle() =>
        Orders is { Destination: null, Heading: null } && Body.Velocity == Vector2.Zero && Body.AngularVelocity == 0;
}
