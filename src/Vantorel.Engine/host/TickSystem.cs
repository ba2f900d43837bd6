namespace Vantorel.Engine.Host;

/// <summary>
/// A subsystem of one world, made by <see cref="World.Get{T}"/>. One that is <see cref="IDisposable"/> is disposed with
/// the world.
/// </summary>
public abstract class TickSystem
{
    /// <summary>Where in the tick <see cref="Run"/> is called. It must not change.</summary>
    protected internal abstract TickPhase Phase { get; }

    /// <summary>Does this subsystem's share of a tick.</summary>
    protected internal virtual void Run() { }

    /// <summary>Adds the state that decides play and that entities' placements do not show.</summary>
    protected internal virtual void AddToHash(StateHash hash) { }
}
