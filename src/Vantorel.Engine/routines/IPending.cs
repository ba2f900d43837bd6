namespace Vantorel.Engine.Routines;

/// <summary>Work that a routine can wait for: a load, a request, a tween, another routine.</summary>
public interface IPending
{
    bool IsDone { get; }
}
