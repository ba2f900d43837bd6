namespace Vantorel.Engine.Animation.Checks;

/// <summary>The clips that a component plays. See <see cref="RigRule"/>.</summary>
public sealed class ClipsAttribute(params string[] names) : RigRule(names)
{
    private protected override void Check(ContentCheck check, Skeleton skeleton, IEnumerable<string> wanted) =>
        Clips(check, skeleton, wanted);
}
