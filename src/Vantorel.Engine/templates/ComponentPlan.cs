namespace Vantorel.Engine.Templates;

/// <summary>One component of a template, with inheritance and overrides already worked in.</summary>
/// <param name="Key">The type's name, with a suffix such as <c>#2</c> for a further component of that type.</param>
/// <param name="Type">The component's class.</param>
internal sealed record ComponentPlan(string Key, Type Type)
{
    public List<(AuthoredMember Member, Node Value)> Values { get; private init; } = [];

    public ComponentPlan Duplicate() => this with { Values = [.. Values] };

    public void Set(AuthoredMember member, Node value)
    {
        int index = Values.FindIndex(set => set.Member == member);
        if (index < 0)
            Values.Add((member, value));
        else
            Values[index] = (member, value.Over(Values[index].Value));
    }
}
