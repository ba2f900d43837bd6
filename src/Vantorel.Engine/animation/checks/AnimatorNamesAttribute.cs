namespace Vantorel.Engine.Animation.Checks;

/// <summary>The parameters and states that a component uses of an authored <see cref="Animator"/>, for <c>./dev check</c>.</summary>
public sealed class AnimatorNamesAttribute(params string[] names) : CheckAttribute
{
    /// <inheritdoc/>
    public override void Check(ContentCheck check, object owner, string member, object? value)
    {
        if (value is not Animator animator)
            return;
        foreach (string name in names.Except(animator.Names))
            check.Error($"the animator has no parameter or state '{name}'{Suggestion.For(name, animator.Names)}");
    }
}
