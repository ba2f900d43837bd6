namespace Vantorel.Engine.Objects;

/// <summary>
/// One piece of an entity's behaviour. Content sets its <see cref="AuthoredAttribute"/> members, and the engine calls
/// the hooks that it overrides. What a hook throws is logged and stops nothing else.
/// </summary>
public abstract partial class Component : IDestructible
{
    List<Subscription>? m_subscriptions;
    List<Routine>? m_routines;
    bool m_retired;

    /// <summary>Learns what the engine needs of the subclass, once per type. A component does nothing until <see cref="Entity.Add{T}"/> or content attaches it.</summary>
    protected Component() => Kind = ComponentKind.Of(GetType());

    /// <summary>The entity that it belongs to, from the moment it is added; it stays readable after both are gone.</summary>
    public Entity Entity { get; internal set; } = null!;

    /// <summary>This component's own switch. A disabled component still hears signals and runs its routines.</summary>
    [Authored("enabled")]
    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsCreated)
                CatchUp();
        }
    } = true;

    /// <summary>Whether <see cref="Created"/> has been called.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>True from <see cref="Enabled"/> until <see cref="Disabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <inheritdoc/>
    public bool IsGone { get; private set; }

    /// <summary>The entity's position in the world.</summary>
    public Vector2 Position
    {
        get => Entity.Position;
        set => Entity.Position = value;
    }

    internal ComponentKind Kind { get; }
    internal bool IsStarted { get; private set; }

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Whether its entity has this tag.</summary>
    public bool HasTag(string tag) => Entity.Tag == tag;

    /// <inheritdoc cref="Entity.Get{T}"/>
    public T? Get<T>()
        where T : class => Entity.Get<T>();

    /// <summary>Calls <paramref name="listener"/> whenever the signal is raised, until this component is destroyed.</summary>
    public Subscription Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        Subscription subscription = signal.Subscribe(listener, this);
        m_subscriptions ??= [];
        m_subscriptions.RemoveAll(static s => s.IsEnded);
        m_subscriptions.Add(subscription);
        if (m_retired)
            subscription.End();
        return subscription;
    }

    /// <summary>
    /// Runs a routine up to its first wait and keeps it going until it ends, or the entity is deactivated or destroyed.
    /// On an inactive entity nothing runs.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        Routine routine = new(this, steps);
        if (!Entity.IsActive || m_retired)
        {
            routine.Stop();
            return routine;
        }
        (m_routines ??= []).Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Stops the routine in <paramref name="slot"/>, if any, and runs another in its place.</summary>
    public void Restart(ref Routine? slot, IEnumerator<Wait> steps)
    {
        slot?.Stop();
        slot = Run(steps);
    }

    /// <summary>A routine that waits and then does one thing.</summary>
    public Routine After(Wait wait, Action action) => Run(IAfter(wait, action));

    /// <summary>A routine that waits for some game time and then does one thing.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>Stops every routine of this component. Tweens go on.</summary>
    public void StopRoutines()
    {
        while (m_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this one component at the end of the tick, or after a delay in game time.</summary>
    public void Remove(float delay = 0) => World.Current.Population.Doom(this, delay);

    /// <summary>The entity's path and the component's type, for messages.</summary>
    public override string ToString() => $"{Entity?.Path} ({GetType().Name})";

    /// <summary>Once, when the entity is first active. The whole tree has its authored values.</summary>
    protected virtual void Created() { }

    /// <summary>Whenever the component starts running; the first time, after the whole tree's <see cref="Created"/>.</summary>
    protected virtual void Enabled() { }

    /// <summary>Once, before the first step or frame.</summary>
    protected virtual void Started() { }

    /// <summary>Before each simulation step.</summary>
    protected virtual void PhysicsStep() { }

    /// <summary>Every tick, also while time is stopped.</summary>
    protected virtual void Frame() { }

    /// <summary>Every tick, after routines, tweens and animation.</summary>
    protected virtual void LateFrame() { }

    /// <summary>Whenever the component stops running, also on its way to being destroyed.</summary>
    protected virtual void Disabled() { }

    /// <summary>Once, and only if <see cref="Created"/> ran.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The entity, or one above it, has a new parent.</summary>
    protected virtual void Reparented() { }

    /// <summary>A direct child came, went, changed its place in the order, or was switched on or off.</summary>
    protected virtual void ChildrenChanged() { }

    /// <summary>
    /// The placement of <paramref name="origin"/>, this entity or one above it, was written. Called for every write, also
    /// before <see cref="Created"/>: take a note and do the work later.
    /// </summary>
    internal virtual void Moved(Entity origin) { }

    /// <summary>The entity's layer was written.</summary>
    internal virtual void LayerChanged() { }

    static IEnumerator<Wait> IAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
