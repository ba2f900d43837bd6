namespace Vantorel.Engine.Animation.States;

/// <summary>One state of an animator: a clip's tracks, and beside them <c>loop</c> and <c>to</c>, the ways out.</summary>
internal sealed class AnimatorState : IAuthoredValue<AnimatorState>
{
    [Authored]
    public EntityClip Clip { get; private set; } = null!;

    [Authored]
    public bool Loop { get; private set; }

    /// <summary>The states that can follow, the first whose condition holds.</summary>
    [Authored]
    public Dictionary<string, Condition> To { get; private set; } = [];

    public static AnimatorState Read(Node node, ContentReader reader) =>
        new()
        {
            Clip = EntityClip.Read(node.Without("loop").Without("to"), reader),
            Loop = node.Find("loop")?.AsBool() ?? false,
            To = node.Find("to") is { } to ? reader.Read<Dictionary<string, Condition>>(to) : [],
        };
}
