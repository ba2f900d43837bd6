namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Moves a kinematic body from node to node. Its kinds say which node comes next.</summary>
public abstract class PathMover : Component, IChecked
{
    /// <summary>Path speeds are authored in tenths: a speed of 10 covers one unit a second.</summary>
    public const float SPEED_UNIT = 0.1f;

    const float ARRIVAL_DISTANCE = 0.1f;

    [Authored]
    public float speed = 1;

    [Authored]
    public MovingPlatformType platformType;

    /// <summary>Measured from where the platform is placed.</summary>
    [Authored("path")]
    public Vector2[] localNodes = [Vector2.Zero];

    /// <summary>Seconds of rest at each node. The last entry also serves the nodes after it.</summary>
    [Authored]
    public float[] waitTimes = [0];

    [Authored]
    Body m_rigibody = null!;

    protected int m_current;
    protected int m_next;

    Vector2[] m_worldNode = [];
    float m_waitTime;
    float m_slowSpeedRatio = 1;

    public IReadOnlyList<Vector2> worldNode => m_worldNode;

    /// <summary>Whether it is under way; a rest at a node counts.</summary>
    public bool IsTravelling { get; private set; }

    /// <summary>Units a second in the coming step.</summary>
    public Vector2 velocity { get; private set; }

    public void StartMoving() => IsTravelling = true;

    public void StopMoving() => IsTravelling = false;

    /// <summary>Slows it to a share of its speed.</summary>
    public void UpdateVelocity(float ratio) => m_slowSpeedRatio = ratio;

    /// <summary>Jumps back to the first node, as the level began.</summary>
    public void ResetPlatform()
    {
        Get<PlatformCatcher>()?.RemovePlayer();
        Position = m_worldNode[0];
        m_rigibody.MoveTo(Position);
        Init();
    }

    public virtual void Check(ContentCheck check)
    {
        if (localNodes.Length == 0)
            check.Error("a path needs a node");
        if (waitTimes.Length > localNodes.Length)
            check.Error("there are more waitTimes than nodes in the path");
    }

    protected override void Created()
    {
        m_worldNode = Array.ConvertAll(localNodes, Entity.ToWorld);
        Init();
    }

    protected virtual void Init()
    {
        (m_current, m_next) = (0, m_worldNode.Length > 1 ? 1 : 0);
        RestAt(0);
        IsTravelling = platformType == MovingPlatformType.PingPong;
    }

    protected override void PhysicsStep()
    {
        velocity = Vector2.Zero;
        if (!IsTravelling || m_worldNode.Length < 2)
            return;
        if (m_waitTime > 0)
        {
            m_waitTime -= Time.Step;
            return;
        }

        // At most one lap a step, because the nodes may all coincide.
        for (int passed = 0; IsNode(m_next) && IsAt(m_next) && passed < m_worldNode.Length; passed++)
        {
            int reached = m_next;
            Arrive();
            if (IsTravelling && m_waitTime <= 0)
                continue;
            StepTowards(reached);
            return;
        }
        if (IsNode(m_next))
            StepTowards(m_next);
        else
            StopMoving();
    }

    /// <summary>It has reached <see cref="m_next"/>: choose another, or stop.</summary>
    protected abstract void Arrive();

    protected bool IsNode(int index) => index >= 0 && index < m_worldNode.Length;

    protected bool IsAt(int node) => Vector2.Distance(Position, m_worldNode[node]) < ARRIVAL_DISTANCE;

    protected void RestAt(int node) =>
        m_waitTime = waitTimes.Length == 0 ? 0 : waitTimes[Math.Min(node, waitTimes.Length - 1)];

    void StepTowards(int node)
    {
        float stride = speed * SPEED_UNIT * m_slowSpeedRatio * Time.Step;
        Vector2 destination = MathX.MoveTowards(Position, m_worldNode[node], stride);
        velocity = (destination - Position) / Time.Step;
        m_rigibody.MoveTo(destination);
    }
}
