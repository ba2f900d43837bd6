namespace Vantorel.Engine.Animation.Checks;

/// <summary>The events that a component waits for: <c>hit</c> in any clip, <c>attack/hit</c> in that one. See <see cref="RigRule"/>.</summary>
public sealed class ClipEventsAttribute(params string[] names) : RigRule(names)
{
    private protected override void Check(ContentCheck check, Skeleton skeleton, IEnumerable<string> wanted) =>
        Events(check, skeleton, wanted);
}
