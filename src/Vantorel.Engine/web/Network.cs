namespace Vantorel.Engine.Web;

/// <summary>The running world's connection.</summary>
public static class Network
{
    /// <summary>Whether the machine is online. A world without an <see cref="INetwork"/> always is.</summary>
    public static bool IsReachable => Services.Find<INetwork>()?.IsReachable ?? true;
}
