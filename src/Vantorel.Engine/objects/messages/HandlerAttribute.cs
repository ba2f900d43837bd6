namespace Vantorel.Engine.Objects.Messages;

/// <summary>Marks a component method, with at most one parameter, that messages and wired events call by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandlerAttribute : Attribute;
