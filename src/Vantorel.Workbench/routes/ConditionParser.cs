/*
 * Parses by recursive descent into closures that read the game only when they are called, so one
 * parse can be tested on many ticks. Each level of binding has a method that calls the next
 * tighter one, from Either down to Atom, and a parenthesis leads back to Either. All of them
 * consume the same words, so the order of calls is the order of the text. AsTruth and AsNumber
 * check the kinds of terms while parsing, which makes a mismatch fail before any closure runs.
 */
using static Vantorel.Workbench.Routes.Term;

namespace Vantorel.Workbench.Routes;

/// <summary>Reads a condition or a sum. From the loosest binding to the tightest: or, and, not, comparisons, + and -.</summary>
sealed class ConditionParser(Words words)
{
    /// <summary>
    /// With NaN on either side every one of these is false, '!=' too, which is why that one is not
    /// written as a plain inequality.
    /// </summary>
    static readonly Dictionary<string, Func<float, float, bool>> s_comparisons = new()
    {
        ["<"] = (a, b) => a < b,
        ["<="] = (a, b) => a <= b,
        [">"] = (a, b) => a > b,
        [">="] = (a, b) => a >= b,
        ["="] = (a, b) => a == b,
        ["=="] = (a, b) => a == b,
        ["is"] = (a, b) => a == b,
        ["!="] = (a, b) => a < b || a > b,
    };

    /// <summary>
    /// Handed to the Condition itself, not copied, so a second condition read by the same parser
    /// would add to the first one's facts.
    /// </summary>
    readonly Dictionary<string, Term> m_mentioned = [];
    readonly HashSet<string> m_entities = [];

    /// <summary>The names of the entities that it has read of.</summary>
    public IReadOnlySet<string> Entities => m_entities;

    public Condition ReadCondition() => new(AsTruth(Either()), m_mentioned, m_entities);

    public Func<Spectator, float> ReadNumber() => AsNumber(Sum());

    Term Either()
    {
        // A lone operand is passed up unchanged, whatever its kind, which lets '(x + 1) > 3' carry
        // a number out of its parentheses.
        Term first = Both();
        if (!words.Take("or"))
            return first;
        (Func<Spectator, bool>? a, Func<Spectator, bool>? b) = (AsTruth(first), AsTruth(Either()));
        return new Truth(game => a(game) || b(game));
    }

    Term Both()
    {
        Term first = Negation();
        if (!words.Take("and"))
            return first;
        (Func<Spectator, bool>? a, Func<Spectator, bool>? b) = (AsTruth(first), AsTruth(Both()));
        return new Truth(game => a(game) && b(game));
    }

    Term Negation()
    {
        if (!words.Take("not"))
            return Comparison();
        // Calls itself, so 'not not a' works, and 'not x > 4' denies the whole comparison.
        Func<Spectator, bool> inner = AsTruth(Negation());
        return new Truth(game => !inner(game));
    }

    Term Comparison()
    {
        Term left = Sum();
        if (left is Text text)
            return Likeness(text);
        // Takes one comparison at most: in '1 < x < 5' the second '<' is left unread.
        if (!s_comparisons.TryGetValue(words.Next, out Func<float, float, bool>? compare))
            return left;
        words.Take(words.Next);
        (Func<Spectator, float>? a, Func<Spectator, float>? b) = (AsNumber(left), AsNumber(Sum()));
        return new Truth(game => compare(a(game), b(game)));
    }

    Truth Likeness(Text text)
    {
        if (words.Next is not ("is" or "=" or "==" or "!="))
            throw words.Expected("'is'");
        bool negated = words.Next == "!=";
        words.Take(words.Next);
        // 'is not a' and '!= a' both negate, while '!= not a' cancels out to 'is a'.
        negated ^= words.Take("not");
        string wanted = words.TakeName("a name");
        // A text without a list of choices accepts any name.
        if (text.Choices?.Contains(wanted, StringComparer.OrdinalIgnoreCase) == false)
            throw words.Unknown("name", wanted, text.Choices);
        // Should the text be null, 'is' fails and 'is not' holds.
        return new(game => wanted.Equals(text.Read(game), StringComparison.OrdinalIgnoreCase) != negated);
    }

    Term Sum()
    {
        Term sum = Atom();
        while (words.Next is "+" or "-")
        {
            float sign = words.Next == "+" ? 1 : -1;
            words.Take(words.Next);
            (Func<Spectator, float>? a, Func<Spectator, float>? b) = (AsNumber(sum), AsNumber(Atom()));
            // Groups from the left, so 10 - 3 - 2 is 5. The operands are new variables in each
            // round, so every closure keeps its own.
            sum = new Number(game => a(game) + sign * b(game));
        }
        return sum;
    }

    Term Atom()
    {
        if (words.TryTakeNumber() is { } constant)
            return new Number(_ => constant);
        // The sign and 'abs' take a single atom: 'abs x - 4' is |x| - 4, and 'abs (x - 4)' needs
        // its parentheses.
        if (words.Take("-"))
            return Applied(value => -value);
        if (words.Take("abs"))
            return Applied(MathF.Abs);
        if (!words.Take("("))
            return Fact(words.TakeName("a number or a name"));
        Term inner = Either();
        words.Require(")");
        return inner;
    }

    Number Applied(Func<float, float> function)
    {
        Func<Spectator, float> operand = AsNumber(Atom());
        return new(game => function(operand(game)));
    }

    Term Fact(string name)
    {
        if (Vocabulary.facts.TryGetValue(name, out Term? fact))
            return m_mentioned[name] = fact;
        // Splits at the last dot, so an entity's name may hold dots itself. A slip after 'wallet.'
        // or 'progress.' is reported against the known facts, not taken for an entity's property.
        int dot = name.LastIndexOf('.');
        if (dot <= 0 || name[..dot] is "wallet" or "progress")
            throw words.Unknown("name", name, Vocabulary.facts.Keys);

        (string entity, string property) = (name[..dot], name[(dot + 1)..]);
        if (!Vocabulary.properties.TryGetValue(property, out Func<string, Term>? read))
            throw words.Unknown("property", property, Vocabulary.properties.Keys);
        m_entities.Add(entity);
        return m_mentioned[name] = read(entity);
    }

    Func<Spectator, bool> AsTruth(Term term) =>
        (term as Truth)?.Read ?? throw words.Error("expected a condition, such as 'x > 4'");

    Func<Spectator, float> AsNumber(Term term) =>
        (term as Number)?.Read ?? throw words.Error("only numbers can be added and compared");
}
