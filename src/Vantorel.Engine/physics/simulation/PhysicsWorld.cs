using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverSettings = nkast.Aether.Physics2D.Settings;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Vantorel.Engine.Physics.Simulation;

/// <summary>
/// The physics step. Entities hold the truth: the solver is told what changed, resolves solid
/// contacts and joints, and its result is written back before any hook runs.
/// </summary>
internal sealed class PhysicsWorld : TickSystem
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>How far beyond the main camera's view a body that sleeps far away wakes; it sleeps again twice as far.</summary>
    const float WAKING_REACH = 150;

    readonly List<Mover> m_movers = [];
    readonly LayerMask[] m_matrix = LayerTable.Current.Matrix();
    bool m_moversChanged;
    int m_lastId;

    public PhysicsWorld()
    {
        Solids = new Solids(this);
        Touches = new Touches(this);
        Ground = Solver.CreateBody();
        Solver.ContactManager.PreSolve = new ContactRules(this).Judge;
        Solver.ContactManager.PostSolve = (contact, _) => ContactRules.Retire(contact);
    }

    public static PhysicsWorld Current => World.Current.Get<PhysicsWorld>();

    protected internal override TickPhase Phase => TickPhase.Physics;

    public SolverWorld Solver { get; } = new(Vector2.Zero.ToSolver());

    /// <summary>A fixed body at the origin, for joints to hold on to.</summary>
    public SolverBody Ground { get; }

    public ColliderIndex Index { get; } = new();
    public Drift Drift { get; } = new();
    public Solids Solids { get; }
    public Touches Touches { get; }
    public List<Link> Links { get; } = [];

    /// <summary>The bodies that sleep far away, and some that no longer do, or are gone.</summary>
    public List<Body> Sleepers { get; } = [];

    public int NextId() => ++m_lastId;

    public void Add(Mover mover)
    {
        m_movers.Add(mover);
        ReorderMovers();
    }

    public void ReorderMovers() => m_moversChanged = true;

    /// <summary>Whether two colliders take notice of each other.</summary>
    public bool MayMeet(Presence first, Presence second)
    {
        (Collider? a, Collider? b) = (first.Collider, second.Collider);
        if (!m_matrix[a.Entity.Layer.Index].Contains(b.Entity.Layer) || (a.Body is not null && a.Body == b.Body))
            return false;
        if (a.Ignored is not null && b.Ignored is not null && a.Ignored.Contains(b))
            return false;
        if (a.Body is not null && b.Body is not null)
            foreach (Link link in Links)
                if (link.Joins(a.Body, b.Body))
                    return false;
        return true;
    }

    protected internal override void Run()
    {
        float step = Time.Step;
        SleepOrWake();
        Prepare(step);
        Solver.Step(step);
        foreach (Mover mover in m_movers)
            mover.Finish(step);
        Drift.AfterStep();

        Index.Refresh();
        Touches.Update(Index.Stirred);
        foreach (Mover mover in m_movers)
            mover.Rest();
        Touches.Report();
    }

    protected internal override void AddToHash(StateHash hash)
    {
        foreach (Mover mover in m_movers)
        {
            if (mover.HasLeft)
                continue;
            hash.Add((ulong)mover.Body.Type);
            hash.Add(mover.Body.Mass);
            hash.Add(mover.Body.Velocity);
            hash.Add(mover.Body.AngularVelocity);
        }
    }

    void SleepOrWake()
    {
        Sleepers.RemoveAll(static body => body.IsGone || !body.SleepsFarAway);
        Rect? view = Camera.Main?.View;
        foreach (Body body in Sleepers)
        {
            if (!body.IsRunning)
                continue;
            bool near =
                view is not { } seen
                || seen.Grown(body.IsAsleep ? WAKING_REACH : 2 * WAKING_REACH).Contains(body.Entity.Position);
            if (near == body.IsAsleep)
                body.IsAsleep = !near;
        }
    }

    void Prepare(float step)
    {
        if (m_moversChanged)
            SortMovers();
        Drift.BeforeStep();
        Index.Refresh();
        foreach (Mover mover in m_movers)
            mover.Place();
        Solids.Refresh();
        Touches.ApplyEffectors();
        foreach (Mover mover in m_movers)
            mover.Plan(step);
        Solids.Steer(step);
        foreach (Link link in Links)
            link.Refresh(step);

        bool braced = false;
        foreach (Mover mover in m_movers)
            braced |= mover.Particle?.Brace(step) ?? false;
        SolverSettings.ContinuousPhysics = braced;
    }

    /// <summary>Parents first, and otherwise as before; the list is nearly in order already.</summary>
    void SortMovers()
    {
        m_moversChanged = false;
        m_movers.RemoveAll(static mover => mover.HasLeft);
        for (int i = 0; i < m_movers.Count; i++)
        {
            m_movers[i].FindCarrier();
            for (int j = i; j > 0 && m_movers[j - 1].Depth > m_movers[j].Depth; j--)
                (m_movers[j - 1], m_movers[j]) = (m_movers[j], m_movers[j - 1]);
        }
    }
}
