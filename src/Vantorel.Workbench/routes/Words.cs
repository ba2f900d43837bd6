/*
 * Splits one line of route text into words and hands them out from left to right. The constructor
 * strips the comment, checks the length and matches the words once; after that a single index,
 * m_next, moves forward as words are accepted. Take and TryTakeNumber leave a word that doesn't
 * fit in place, so a caller can try another reading. Error, Expected and Unknown only build an
 * exception, which the caller has to throw.
 */
using System.Text.RegularExpressions;

namespace Vantorel.Workbench.Routes;

/// <summary>One line of a route, read word by word. A name may hold hyphens, so a minus after one needs a space.</summary>
sealed partial class Words
{
    /// <summary>Keeps brackets from nesting deeper than the parser's stack.</summary>
    const int LONGEST_LINE = 500;

    readonly MatchCollection m_words;
    int m_next;

    public Words(string line, SourcePosition position)
    {
        // Set before the length check, because Error puts the position into its exception.
        Position = position;
        Indent = line.Length - line.TrimStart().Length;
        Text = Comment().Replace(line, "").Trim();
        if (Text.Length > LONGEST_LINE)
            throw Error("the line is too long");
        m_words = Word().Matches(Text);
    }

    public SourcePosition Position { get; }
    public int Indent { get; }

    /// <summary>The line without its comment.</summary>
    public string Text { get; }

    /// <summary>The word that comes next; empty at the end.</summary>
    public string Next => m_next < m_words.Count ? m_words[m_next].Value : "";

    public bool AtEnd => Next == "";

    public bool Take(string word)
    {
        if (Next != word)
            return false;
        m_next++;
        return true;
    }

    public void Require(string word)
    {
        if (!Take(word))
            throw Expected($"'{word}'");
    }

    public string TakeName(string what) =>
        Next is [var first, ..] && (char.IsLetterOrDigit(first) || first is '"' or '_')
            ? m_words[m_next++].Value.Trim('"')
            : throw Expected(what);

    public float? TryTakeNumber()
    {
        // At the end Next is empty and fails to parse; the finite check also turns away a word
        // such as NaN.
        if (!float.TryParse(Next, CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number))
            return null;
        m_next++;
        return number;
    }

    /// <summary>
    /// The word pattern splits -5 into - and 5, so the sign is taken first. Without a number the
    /// product is null, which leads to the throw.
    /// </summary>
    public float TakeNumber(string what) => (Take("-") ? -1 : 1) * TryTakeNumber() ?? throw Expected(what);

    public T TakeChoice<T>(string what)
        where T : struct, Enum
    {
        string word = TakeName($"a {what}");
        // The names are checked first because Enum.Parse would also accept digits, such as 1.
        return Enum.GetNames<T>().Contains(word, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw Unknown(what, word, Enum.GetNames<T>());
    }

    /// <summary>All that is left of the line, as it stands.</summary>
    public string TakeRest(string what)
    {
        string rest = AtEnd ? throw Expected(what) : Text[m_words[m_next].Index..];
        m_next = m_words.Count;
        return rest;
    }

    public void RequireEnd()
    {
        if (!AtEnd)
            throw Expected("the end of the line");
    }

    public ContentException Error(string problem) => new(Position, problem);

    public ContentException Expected(string what) =>
        Error($"expected {what}, found {(AtEnd ? "nothing" : $"'{Next}'")}");

    public ContentException Unknown(string what, string word, IEnumerable<string> known) =>
        Error(Suggestion.Unknown(what, word, known));

    [GeneratedRegex(
        """
            "[^"]*"|[\w.][\w./#-]*|[<>=!]=|\S
            """
    )]
    private static partial Regex Word();

    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
