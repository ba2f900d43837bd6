using Vantorel.Engine.Physics.Simulation;

namespace Vantorel.Engine.Physics;

/// <summary>
/// Lets the simulation move an entity and the colliders at and below it. The body is where its
/// entity is: writing the entity's position or rotation teleports it. Under a parent that moves,
/// by a tween or as a kinematic body, it is carried along and its velocity is its own on top of that.
/// </summary>
public sealed class Body : Component
{
    const float LEAST_MASS = 1e-4f;

    BodyType m_type;
    bool m_simulated = true;
    bool m_asleep;
    bool m_sleepsFarAway;
    bool m_retired;
    float m_mass = 1;
    Vector2 m_velocity;
    float m_angularVelocity;

    /// <summary>What moves it. Changing this ends no contact.</summary>
    [Authored]
    public BodyType Type
    {
        get => m_type;
        set
        {
            if (m_type == value)
                return;
            m_type = value;
            if (value == BodyType.Static)
                (m_velocity, m_angularVelocity) = (Vector2.Zero, 0);
            foreach (Collider collider in Colliders)
                collider.Presence?.Disturb();
        }
    }

    /// <summary>While off, the body keeps its velocity but stands still, and its colliders are not there.</summary>
    [Authored]
    public bool Simulated
    {
        get => m_simulated;
        set
        {
            m_simulated = value;
            Settle();
        }
    }

    /// <summary>
    /// While asleep the body stands still and its colliders are not there, as while it is not <see cref="Simulated"/>,
    /// which keeps its own value. For what need not move while nobody is near.
    /// </summary>
    public bool IsAsleep
    {
        get => m_asleep;
        set
        {
            m_asleep = value;
            Settle();
        }
    }

    /// <summary>
    /// Lets the physics step put the body to sleep (see <see cref="IsAsleep"/>) while it lies far out of the main
    /// camera's view, and wake it well before it comes into view: for actors that matter only near the player, whose
    /// cost would otherwise grow with the level.
    /// </summary>
    public bool SleepsFarAway
    {
        get => m_sleepsFarAway;
        set
        {
            if (value && !m_sleepsFarAway)
                PhysicsWorld.Current.Sleepers.Add(this);
            m_sleepsFarAway = value;
            if (!value)
                IsAsleep = false;
        }
    }

    /// <summary>The mass, whatever the size of its colliders.</summary>
    [Authored]
    public float Mass
    {
        get => m_mass;
        set => m_mass = MathF.Max(value, LEAST_MASS);
    }

    /// <summary>How fast it loses speed: each step divides the velocity by 1 + drag x step.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>How fast it loses spin.</summary>
    [Authored]
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The factor on the world's gravity.</summary>
    [Authored]
    public float GravityScale { get; set; } = 1;

    /// <summary>Its downward acceleration while it is dynamic, in units a second squared, its gravity scale included.</summary>
    public float Gravity => -PhysicsWorld.Gravity.Y * GravityScale;

    /// <summary>The ways in which the simulation may not move it while it is dynamic.</summary>
    [Authored]
    public Constraints Constraints { get; set; }

    /// <summary>When set, the friction and bounciness of all its colliders.</summary>
    [Authored]
    public PhysicsMaterial? Material { get; set; }

    /// <summary>Units a second. A static body has none.</summary>
    public Vector2 Velocity
    {
        get => m_velocity;
        set => m_velocity = m_type == BodyType.Static ? Vector2.Zero : Finite(value);
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => m_angularVelocity;
        set => m_angularVelocity = m_type == BodyType.Static ? 0 : Finite(value);
    }

    /// <summary>The entity's rotation in the world, in degrees. Writing it teleports the body.</summary>
    public float Rotation
    {
        get => Entity.Rotation;
        set => Entity.Rotation = value;
    }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Its state in the simulation; none while it is disabled or not simulated.</summary>
    internal Mover? Mover { get; private set; }

    internal bool IsInWorld => Mover is not null;

    /// <summary>Pushes a dynamic body during the next step only: its velocity gains force x step / mass.</summary>
    public void AddForce(Vector2 force) => Mover?.Orders.Force += Finite(force);

    /// <summary>Twists a dynamic body, counter-clockwise, during the next step only.</summary>
    public void AddTorque(float torque) => Mover?.Orders.Torque += Finite(torque);

    /// <summary>Kicks a dynamic body at once: its velocity gains impulse / mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (m_type == BodyType.Dynamic)
            Velocity += impulse / m_mass;
    }

    /// <summary>
    /// Travels to a point of the world during the next step, pushing what is in the way. The last
    /// call wins, the position reads as before until then, and the velocity is left alone.
    /// </summary>
    public void MoveTo(Vector2 position) => Mover?.Orders.Destination = Finite(position);

    /// <summary>Turns the short way to an angle in degrees during the next step, as <see cref="MoveTo"/> travels.</summary>
    public void TurnTo(float rotation) => Mover?.Orders.Heading = Finite(rotation);

    /// <summary>Whether any of its colliders touched the other at the last step.</summary>
    public bool IsTouching(Collider other)
    {
        foreach (Collider collider in Colliders)
            if (collider.IsTouching(other))
                return true;
        return false;
    }

    /// <summary>Whether any of its colliders touched one that passes the filter at the last step.</summary>
    public bool IsTouching(ContactFilter filter)
    {
        foreach (Collider collider in Colliders)
            if (collider.IsTouching(filter))
                return true;
        return false;
    }

    /// <summary>Fills the list with its solid contacts of the last step and returns their count.</summary>
    public int GetContacts(ContactFilter filter, List<Collision> contacts)
    {
        contacts.Clear();
        foreach (Collider collider in Colliders)
            if (collider.Presence is { } own)
                foreach (Touch touch in own.Touches)
                    if (touch.IsSolid && filter.Accepts(touch.OtherThan(own).Collider))
                        contacts.Add(touch.SeenFrom(own));
        return contacts.Count;
    }

    /// <summary>The nearest body at or above an entity.</summary>
    internal static Body? Above(Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
            foreach (Component component in entity.Components)
                if (component is Body { m_retired: false } body)
                    return body;
        return null;
    }

    // It starts running at once, so that the game's Created hooks can already push it.
    /// <inheritdoc/>
    protected override void Created()
    {
        SettleCollidersUnder(Entity);
        CatchUp();
    }

    /// <inheritdoc/>
    protected override void Enabled() => Settle();

    /// <inheritdoc/>
    protected override void Disabled() => Settle();

    /// <inheritdoc/>
    protected override void Reparented() => Mover?.Reparented();

    /// <inheritdoc/>
    protected override void Destroyed()
    {
        m_retired = true;
        if (Entity.IsActive)
            SettleCollidersUnder(Entity);
    }

    static void SettleCollidersUnder(Entity entity)
    {
        foreach (Component component in entity.Components)
            (component as Collider)?.Settle();
        for (int i = 0; i < entity.Children.Count; i++)
            SettleCollidersUnder(entity.Children[i]);
    }

    // One bad number would spread through the solver to everything that the body touches.
    static float Finite(float value) =>
        float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A body takes finite numbers only.");

    static Vector2 Finite(Vector2 value) => new(Finite(value.X), Finite(value.Y));

    void Settle()
    {
        if (IsInWorld == (IsRunning && m_simulated && !m_asleep))
            return;
        Mover?.Leave();
        Mover = IsInWorld ? null : new Mover(PhysicsWorld.Current, this);
        for (int i = Colliders.Count - 1; i >= 0; i--)
            Colliders[i].Settle();
    }
}
