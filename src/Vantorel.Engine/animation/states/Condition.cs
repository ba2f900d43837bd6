namespace Vantorel.Engine.Animation.States;

/// <summary>
/// When an animator may change state: tests joined by <c>and</c>, each <c>end</c>, <c>Name</c>, <c>not Name</c> or
/// <c>Name &gt; 1</c> (also <c>&lt;</c> and <c>=</c>). A list gives alternatives.
/// </summary>
internal sealed class Condition : IAuthoredValue<Condition>
{
    const string END = "end";

    Test[][] m_ways = [];

    public IEnumerable<string> Parameters =>
        m_ways.SelectMany(way => way).Select(test => test.Name).Where(name => name != END);

    public static Condition Read(Node node, ContentReader reader) =>
        new()
        {
            m_ways =
            [
                .. node.AsOneOrMore()
                    .Select(way =>
                        way.AsText().Split(" and ").Select(test => ReadTest(TrackSyntax.Word(way, test))).ToArray()
                    ),
            ],
        };

    /// <summary>Whether it holds; if so, the triggers that it rests on are used up.</summary>
    /// <param name="needsTrigger">Passes over the alternatives that would hold again at once.</param>
    /// <param name="values">The animator's parameters by name; a name that is missing reads 0.</param>
    /// <param name="ended">Whether the present state's clip has reached its end, which the <c>end</c> test asks.</param>
    public bool Take(Dictionary<string, Parameter> values, bool ended, bool needsTrigger)
    {
        foreach (Test[] way in m_ways)
        {
            bool holds = true;
            bool triggered = false;
            foreach (Test test in way)
            {
                Parameter parameter =
                    test.Name == END ? new(ended ? 1 : 0, false) : values.GetValueOrDefault(test.Name);
                holds &= test.Passes(parameter.Value);
                triggered |= parameter.IsTrigger;
            }
            if (!holds || (needsTrigger && !triggered))
                continue;
            foreach (Test test in way)
            {
                if (values.GetValueOrDefault(test.Name).IsTrigger)
                    values[test.Name] = new(0, true);
            }
            return true;
        }
        return false;
    }

    static Test ReadTest(Node test) =>
        TrackSyntax.Words(test) switch
        {
            [var name] => new(name.Text, '>', 0),
            [{ Text: "not" }, var name] => new(name.Text, '=', 0),
            [var name, { Text: "<" or ">" or "=" } sign, var number] => new(name.Text, sign.Text[0], number.AsFloat()),
            _ => throw test.Expected("a test such as 'end', 'Hurt', 'not IsGround' or 'Speed > 0'"),
        };

    readonly record struct Test(string Name, char Sign, float Number)
    {
        public bool Passes(float value) =>
            Sign switch
            {
                '<' => value < Number,
                '>' => value > Number,
                _ => value == Number,
            };
    }
}
