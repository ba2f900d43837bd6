namespace Vantorel.Engine.Host;

/// <summary>Marks the static method without parameters that returns its class's static state to what it is at launch.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetOnLaunchAttribute : Attribute;
