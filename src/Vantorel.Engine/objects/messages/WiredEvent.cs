namespace Vantorel.Engine.Objects.Messages;

/// <summary>
/// An event whose listeners content chooses: one call or a list of them. A call is a handler's name, which finds the
/// nearest entity at or above the owner that has it, or <c>{to: door, call: Open, with: 3}</c>. Every entity answers
/// <c>SetActive</c>.
/// </summary>
public sealed class WiredEvent : IAuthoredValue<WiredEvent>
{
    [Authored]
    List<WiredCall> m_calls = [];

    /// <summary>Whether content gave it no call.</summary>
    public bool IsEmpty => m_calls.Count == 0;

    /// <summary>Makes the calls in order, each with the argument that content gave it, if any.</summary>
    public void Invoke() => Invoke(Handler.NoArgument);

    /// <summary>Makes the calls in order. Those that content gave no argument of their own get this one.</summary>
    public void Invoke(object? argument)
    {
        foreach (WiredCall call in m_calls)
            call.Make(argument);
    }

    /// <inheritdoc/>
    public static WiredEvent Read(Node node, ContentReader reader) =>
        new() { m_calls = [.. node.AsOneOrMore().Select(call => WiredCall.Read(call, reader))] };
}
