namespace Vantorel.Engine.Templates;

/// <summary>A rule for <c>./dev check</c> that is written on an authored member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class CheckAttribute : Attribute
{
    /// <param name="owner">The component or record that has the member.</param>
    /// <param name="member">The member's name in content.</param>
    public abstract void Check(ContentCheck check, object owner, string member, object? value);
}
