namespace Vantorel.Engine.Routines;

/// <summary>Work that a routine can wait for: a load, a request, a tween, another routine.</summary>
public interface IPending
{
    /// <summary>Whether the work has ended, well or badly. It must not turn back to false.</summary>
    bool IsDone { get; }
}
