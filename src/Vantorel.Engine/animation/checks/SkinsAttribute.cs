namespace Vantorel.Engine.Animation.Checks;

/// <summary>The skins that a component puts on. See <see cref="RigRule"/>.</summary>
public sealed class SkinsAttribute(params string[] names) : RigRule(names)
{
    private protected override void Check(ContentCheck check, Skeleton skeleton, IEnumerable<string> wanted) =>
        Skins(check, skeleton, wanted);
}
