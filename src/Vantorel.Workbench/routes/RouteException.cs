namespace Vantorel.Workbench.Routes;

/// <summary>A route did not go as written. The message names the line and says where the ball was.</summary>
public sealed class RouteException(Outcome outcome, string message) : Exception(message)
{
    public Outcome Outcome => outcome;
}
