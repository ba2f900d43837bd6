namespace Vantorel.Engine.Animation.States;

/// <summary>One value of an animator, written as <c>trigger</c>, <c>true</c>, <c>false</c> or a number.</summary>
internal readonly record struct Parameter(float Value, bool IsTrigger) : IAuthoredValue<Parameter>
{
    public static Parameter Read(Node node, ContentReader reader) =>
        node.Text switch
        {
            "trigger" => new(0, true),
            "true" or "false" => new(node.AsBool() ? 1 : 0, false),
            _ => new(node.AsFloat(), false),
        };
}
