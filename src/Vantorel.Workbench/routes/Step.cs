namespace Vantorel.Workbench.Routes;

/// <summary>A line of a route, with its block if it has one.</summary>
/// <param name="Act">Yields what to hold for each tick that the line takes.</param>
sealed record Step(SourcePosition Position, string Text, Func<Pilot, IEnumerable<Buttons>> Act);
