namespace Vantorel.Engine.Animation.Checks;

/// <summary>The bones that a component reads or moves. See <see cref="RigRule"/>.</summary>
public sealed class BonesAttribute(params string[] names) : RigRule(names)
{
    private protected override void Check(ContentCheck check, Skeleton skeleton, IEnumerable<string> wanted) =>
        Bones(check, skeleton, wanted);
}
