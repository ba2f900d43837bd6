namespace Vantorel.Engine.Animation.Clips;

/// <summary>
/// Reads the tracks that all kinds of clip share. A track is a constant (<c>1.2</c>), keys by time
/// (<c>{0: 1, 0.3: 1.2 0.8 OutBack}</c>), or <c>wave</c> or <c>hop</c> with a size, cycles and shift (<c>wave 5 x2 +0.25</c>).
/// </summary>
internal static class TrackSyntax
{
    const string STEP = "Step";

    static readonly Dictionary<string, Channel[]> s_properties = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["move"] = [Channel.X, Channel.Y],
        ["turn"] = [Channel.Turn],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["alpha"] = [Channel.Alpha],
    };

    public static IEnumerable<string> Properties => s_properties.Keys;

    /// <summary>Splits <c>ear+tail.turn</c> into its targets and, when it has one, its property.</summary>
    public static (Node[] Targets, Node? Property) Split(Node key)
    {
        string text = key.AsText();
        int dot = text.LastIndexOf('.');
        return dot < 0 ? (Words(key, '+'), null) : (Words(Word(key, text[..dot]), '+'), Word(key, text[(dot + 1)..]));
    }

    public static Node Word(Node within, string text) => new(within.Position, text);

    public static Node[] Words(Node node, char separator = ' ') =>
        [.. node.AsText().Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(word => Word(node, word))];

    public static float Seconds(Node node) =>
        node.AsFloat() is >= 0 and var seconds ? seconds : throw node.Expected("a time of 0 or more");

    /// <summary>A clip's length; one that is over within a blink of a tick could not loop.</summary>
    public static float Length(Node? stated, IEnumerable<float> times) =>
        (stated is null ? times.Append(0).Max() : Seconds(stated)) is > 0 and var length
            ? MathF.Max(length, 0.001f)
            : 0;

    /// <summary>The times of a track's keys.</summary>
    public static IEnumerable<float> Times(Node track) => track.Entries.Select(entry => Seconds(entry.Key));

    /// <summary>A track's keys by phase. A constant is one key at the start.</summary>
    public static List<(float Phase, Node Value)> Keys(Node track, float length)
    {
        if (!track.IsMap)
            return [(0, track)];
        List<(float Phase, Node Value)> keys = [];
        foreach ((Node key, Node value) in track.Entries)
        {
            float time = Seconds(key);
            float phase = length > 0 ? time / length : 0;
            if (time > length)
                throw key.Error($"the key at {key.Text} lies beyond the clip's length");
            if (keys.Count > 0 && phase <= keys[^1].Phase)
                throw key.Error("keys must be in order of time");
            keys.Add((phase, value));
        }
        return keys;
    }

    /// <summary>The curves of a numeric track. One whose first key comes late starts from rest.</summary>
    public static IEnumerable<(Channel Channel, TrackCurve Curve)> Curves(Node property, Node track, float length)
    {
        Channel[] channels =
            s_properties.GetValueOrDefault(property.Text) ?? throw property.Unknown("property", Properties);
        bool swings = track.IsScalar && Words(track) is [{ Text: "wave" or "hop" }, ..];
        return channels.Select(
            (channel, index) => (channel, swings ? Wave(track, channels, index) : Keyed(track, length, channels, index))
        );
    }

    static TrackCurve Keyed(Node track, float length, Channel[] channels, int index)
    {
        List<TrackCurve.Key> keys = [];
        foreach ((float phase, Node value) in Keys(track, length))
        {
            Node[] words = Words(value);
            bool eased = words is [_, .., var last] && char.IsLetter(last.Text[0]);
            float number = Number(value, eased ? words[..^1] : words, channels, index);
            keys.Add(new(phase, number, eased ? ReadEase(words[^1]) : Ease.InOutSine));
        }
        if (keys is not [{ Phase: 0 }, ..])
            keys.Insert(0, new(0, Pose.RestOf(channels[index]), null));
        return new TrackCurve.Keyed([.. keys]);
    }

    static TrackCurve Wave(Node track, Channel[] channels, int index)
    {
        Node[] words = Words(track);
        float? Option(char mark) =>
            Array.Find(words, word => word.Text[0] == mark) is { } word ? Word(word, word.Text[1..]).AsFloat() : null;

        float size = Number(track, [.. words.Skip(1).Where(word => word.Text[0] is not ('x' or '+'))], channels, index);
        return new TrackCurve.Wave(
            Pose.RestOf(channels[index]),
            size,
            Option('x') ?? 1,
            Option('+') ?? 0,
            words[0].Text == "hop"
        );
    }

    static float Number(Node value, Node[] numbers, Channel[] channels, int index) =>
        numbers.Length == channels.Length ? numbers[index].AsFloat()
        : numbers.Length == 1 && channels[0] == Channel.ScaleX ? numbers[0].AsFloat()
        : throw value.Expected(channels.Length == 1 ? "one number" : "two numbers");

    static Ease? ReadEase(Node word) =>
        word.Text.Equals(STEP, StringComparison.OrdinalIgnoreCase) ? null : new ContentReader().Read<Ease>(word);
}
