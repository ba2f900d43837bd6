namespace Vantorel.Workbench.Pictures;

/// <summary>Where the ball was after a tick, and which line of its route took it there.</summary>
readonly record struct TracePoint(Vector2 Position, int Line);
