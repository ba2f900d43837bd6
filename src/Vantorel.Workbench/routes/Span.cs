namespace Vantorel.Workbench.Routes;

/// <summary>How long a line lasts: a number of ticks, or until a condition holds, which it must within that many.</summary>
sealed record Span(int Ticks, Condition? Until = null);
