namespace Vantorel.Engine.Web;

/// <summary>The machine's connection, as the host sees it.</summary>
public interface INetwork
{
    /// <summary>Whether a route to the outside exists. Reading it never blocks.</summary>
    bool IsReachable { get; }
}
