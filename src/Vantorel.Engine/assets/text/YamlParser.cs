/*
 * Builds a Node tree by recursive descent over one forward-only stream of parser events. Parse
 * makes a fresh instance for each call, and ReadDocument unwraps the stream and document events
 * around the root. ReadNode hands collections to ReadItems and ReadEntries, which call it back for
 * their children. Each node's start line is kept in m_line, so a failure without a position can
 * still name the last node begun.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vantorel.Engine.Assets.Text;

/// <summary>Turns the YAML library's events into <see cref="Node"/>s, and its complaints into positions.</summary>
internal sealed class YamlParser(string yaml, string file)
{
    const int MAX_DEPTH = 100;

    readonly Parser m_parser = new(new StringReader(yaml));
    int m_line = 1;

    SourcePosition Here => new(file, m_line);

    public static Node Parse(string yaml, string file)
    {
        YamlParser parser = new(yaml, file);
        try
        {
            return parser.ReadDocument();
        }
        catch (YamlException error)
        {
            throw new ContentException(new(file, (int)error.Start.Line), error.Message);
        }
        catch (Exception error) when (error is not ContentException)
        {
            // The library's scanner trips over some malformed input without saying where.
            throw new ContentException(parser.Here, "malformed YAML at or after this line");
        }
    }

    Node ReadDocument()
    {
        m_parser.Consume<StreamStart>();
        // An empty stream has no document, so it gives an empty node rather than an error.
        if (!m_parser.TryConsume<DocumentStart>(out _))
            return new(Here);
        Node root = ReadNode(0);
        m_parser.Consume<DocumentEnd>();
        // A second document in the stream fails here, and Parse reports it as a ContentException.
        m_parser.Consume<StreamEnd>();
        return root;
    }

    Node ReadNode(int depth)
    {
        ParsingEvent start = m_parser.Consume<ParsingEvent>();
        m_line = (int)start.Start.Line;
        // The depth arm comes first, so recursion stops before a child is read: the root is 0,
        // depth 100 passes and 101 throws. Only plain scalars can be null; a quoted "null" stays
        // text.
        return start switch
        {
            _ when depth > MAX_DEPTH => throw new ContentException(Here, "nested too deeply"),
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new(Here),
            Scalar scalar => new(Here, scalar.Value),
            SequenceStart => new(Here, items: ReadItems(depth + 1)),
            MappingStart => new(Here, entries: ReadEntries(depth + 1)),
            _ => throw new ContentException(Here, "aliases are not supported; extend a template instead"),
        };
    }

    List<Node> ReadItems(int depth)
    {
        List<Node> items = [];
        while (!m_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(depth));
        return items;
    }

    List<(Node, Node)> ReadEntries(int depth)
    {
        List<(Node, Node)> entries = [];
        HashSet<string> keys = [];
        while (!m_parser.TryConsume<MappingEnd>(out _))
        {
            Node key = ReadNode(depth);
            if (key.Text.Length == 0)
                throw key.Expected("a key");
            // Keys compare by exact case, so "Size" and "size" may stand together.
            if (!keys.Add(key.Text))
                throw key.Error($"{key} is given twice");
            entries.Add((key, ReadNode(depth)));
        }
        return entries;
    }
}
