namespace Vantorel.Engine.Templates;

/// <summary>
/// Marks a field or property that content sets and that copies carry over; on a class, all its public fields. Content
/// names a field as the code does and a property in lower camel case. A member that may not be null and has no default
/// is required; if it is a component, the one on the same entity will do.
/// </summary>
/// <param name="name">Another name for content to use.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute(string? name = null) : Attribute
{
    /// <summary>The name that content uses instead of the member's own; none keeps that.</summary>
    public string? Name => name;
}
