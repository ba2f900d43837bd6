namespace Vantorel.Game.Tests;

/// <summary>A network that a test switches on and off.</summary>
sealed class Connection : INetwork
{
    public bool IsReachable { get; set; }
}
