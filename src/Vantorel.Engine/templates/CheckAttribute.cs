namespace Vantorel.Engine.Templates;

/// <summary>A rule for <c>./dev check</c> that is written on an authored member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class CheckAttribute : Attribute
{
    /// <summary>Reports through <paramref name="check"/> what is wrong with a member's authored value. No hook has run.</summary>
    /// <param name="owner">The component or record that has the member.</param>
    /// <param name="member">The member's name in content.</param>
    /// <param name="check">Where problems are reported, at the member's line.</param>
    /// <param name="value">The member's value as content left it; it may be null.</param>
    public abstract void Check(ContentCheck check, object owner, string member, object? value);
}
