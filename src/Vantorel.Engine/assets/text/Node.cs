using System.Globalization;

namespace Vantorel.Engine.Assets.Text;

/// <summary>
/// A value of a YAML file, with the line that it stands on: nothing, a scalar, a list or a map. The <c>As…</c> methods
/// throw a <see cref="ContentException"/> when it is something else.
/// </summary>
public sealed class Node
{
    /// <summary>Past this a float is too coarse to place anything, and what is laid out by it would never be finished.</summary>
    const int LARGEST_NUMBER = 100_000;

    readonly string? m_text;
    readonly IReadOnlyList<Node>? m_items;
    readonly IReadOnlyList<(Node Key, Node Value)>? m_entries;

    internal Node(
        SourcePosition position,
        string? text = null,
        IReadOnlyList<Node>? items = null,
        IReadOnlyList<(Node Key, Node Value)>? entries = null
    ) => (Position, m_text, m_items, m_entries) = (position, text, items, entries);

    /// <summary>The file and line that the value stands on.</summary>
    public SourcePosition Position { get; }

    /// <summary>Whether it is a single value, such as a number or a text.</summary>
    public bool IsScalar => m_text is not null;

    /// <summary>Whether it is a list.</summary>
    public bool IsList => m_items is not null;

    /// <summary>Whether it is a map.</summary>
    public bool IsMap => m_entries is not null;

    /// <summary>Whether the value was left out or written as <c>~</c> or <c>null</c>.</summary>
    public bool IsNull => !IsScalar && !IsList && !IsMap;

    /// <summary>A scalar's text; otherwise empty.</summary>
    public string Text => m_text ?? "";

    /// <summary>A list's items; otherwise empty.</summary>
    public IReadOnlyList<Node> Items => m_items ?? [];

    /// <summary>A map's entries in file order; otherwise empty.</summary>
    public IReadOnlyList<(Node Key, Node Value)> Entries => m_entries ?? [];

    /// <summary>Parses YAML text, or throws a <see cref="ContentException"/>. <paramref name="file"/> is only for positions and messages.</summary>
    public static Node Parse(string yaml, string file) => YamlParser.Parse(yaml, file);

    /// <summary>A scalar's text.</summary>
    public string AsText() => m_text ?? throw Expected("a text");

    /// <summary>A scalar as a finite number, at most 100,000 either side of 0.</summary>
    public float AsFloat() =>
        float.TryParse(m_text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value)
            ? MathF.Abs(value) <= LARGEST_NUMBER
                ? value
                : throw Error($"{this} is too large: numbers end at {LARGEST_NUMBER}")
            : throw Expected("a number");

    /// <summary>A scalar as a whole number.</summary>
    public int AsInt() =>
        int.TryParse(m_text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Expected("a whole number");

    /// <summary><c>true</c> or <c>false</c>, spelt just so.</summary>
    public bool AsBool() =>
        m_text switch
        {
            "true" => true,
            "false" => false,
            _ => throw Expected("true or false"),
        };

    /// <summary><c>[x, y]</c>, or one number for both.</summary>
    public Vector2 AsVector() =>
        this switch
        {
            { m_items: [var x, var y] } => new(x.AsFloat(), y.AsFloat()),
            { m_text: [(>= '0' and <= '9') or '-' or '.', ..] } => new(AsFloat()),
            _ => throw Expected("[x, y]"),
        };

    /// <summary>A list's items; none for a value that was left out.</summary>
    public IReadOnlyList<Node> AsList() => IsList || IsNull ? Items : throw Expected("a list");

    /// <summary>A list's items, or any other value as a list of one.</summary>
    public IReadOnlyList<Node> AsOneOrMore() => IsList || IsNull ? Items : [this];

    /// <summary>A map's entries; none for a value that was left out.</summary>
    public IReadOnlyList<(Node Key, Node Value)> AsMap() => IsMap || IsNull ? Entries : throw Expected("a map");

    /// <summary>The value under a key, if this is a map and has it.</summary>
    public Node? Find(string key)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Key.Text == key)
                return Entries[i].Value;
        }
        return null;
    }

    /// <summary>The value under a key of a map, which must be there.</summary>
    public Node Require(string key) => Find(key) ?? throw Error($"'{key}' is missing");

    /// <summary>Rejects a map that has any other key.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach ((Node key, _) in AsMap())
        {
            if (!keys.Contains(key.Text))
                throw key.Unknown("key", keys);
        }
    }

    /// <summary>This map without one of its keys.</summary>
    public Node Without(string key) => new(Position, entries: [.. AsMap().Where(entry => entry.Key.Text != key)]);

    /// <summary>This value laid over an inherited one: maps merge key by key, anything else replaces.</summary>
    public Node Over(Node inherited)
    {
        if (!IsMap || !inherited.IsMap)
            return this;
        IEnumerable<(Node Key, Node)> kept = inherited.Entries.Select(e =>
            (e.Key, Find(e.Key.Text)?.Over(e.Value) ?? e.Value)
        );
        return new(Position, entries: [.. kept, .. Entries.Where(e => inherited.Find(e.Key.Text) is null)]);
    }

    /// <summary>An error at this value's line, for the caller to throw.</summary>
    public ContentException Error(string problem) => new(Position, problem);

    /// <summary>The error for a value of the wrong sort, which says that <paramref name="what"/> was expected and what was found.</summary>
    public ContentException Expected(string what) => Error($"expected {what}, found {this}");

    /// <summary>The error for a name that is none of the known ones, with the nearest as a suggestion.</summary>
    public ContentException Unknown(string what, IEnumerable<string> known) =>
        Error(Suggestion.Unknown(what, Text, known));

    /// <summary>What the value is, for messages: a scalar in quotes, or the sort of value and how many items a list has.</summary>
    public override string ToString() =>
        this switch
        {
            { IsScalar: true } => $"'{m_text}'",
            { IsList: true } => $"a list of {Items.Count}",
            { IsMap: true } => "a map",
            _ => "nothing",
        };
}
