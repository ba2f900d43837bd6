using System.Text;

namespace Vantorel.Engine.Assets;

/// <summary>One file of content, read on first use. It can be shared between worlds and threads.</summary>
/// <param name="path">Only for messages: nothing is opened by it.</param>
/// <param name="kind">The kind, which with <paramref name="key"/> names the file.</param>
/// <param name="key">The key, unique within its kind.</param>
/// <param name="read">Fetches the bytes; called once, on first use.</param>
public sealed class ContentFile(AssetKind kind, string key, string path, Func<byte[]> read)
{
    /// <summary>What a level's key starts with.</summary>
    public const string LevelPrefix = "level-";

    readonly Lazy<byte[]> m_bytes = new(read);

    /// <summary>The kind, which with the key names the file.</summary>
    public AssetKind Kind => kind;

    /// <summary>The key, unique within its kind.</summary>
    public string Key => key;

    /// <summary>Where the file lies, such as <c>templates/door.yaml</c>; only for messages.</summary>
    public string Path => path;

    /// <summary>The file's bytes, fetched on the first read and kept.</summary>
    public byte[] Bytes => m_bytes.Value;

    /// <summary>The bytes as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>
    /// What the packer prepared from the file for the program that shows it, so that the program need not read the file
    /// itself; none for most files, and never for content read from its folder.
    /// </summary>
    public byte[]? Prepared { get; init; }

    /// <summary>The file as YAML, parsed once.</summary>
    public Node Yaml => field ??= Node.Parse(Text, path);

    /// <summary>Whether this is a level rather than another template.</summary>
    public bool IsLevel { get; init; } = kind == AssetKind.Template && path.Split('/').Contains("levels");

    /// <summary>The same file, carrying <paramref name="prepared"/> as what was prepared from it.</summary>
    public ContentFile With(byte[]? prepared) =>
        new(kind, key, path, () => Bytes) { IsLevel = IsLevel, Prepared = prepared };

    /// <summary>A content file for a path such as <c>content/rigs/ball.yaml</c>; none for a file that the game does not read.</summary>
    public static ContentFile? At(string path, Func<byte[]> read)
    {
        string name = System.IO.Path.GetFileNameWithoutExtension(path);
        string? folder = Array.Find(
            path.Split('/'),
            f => f is "levels" or "templates" or "screens" or "rigs" or "config"
        );
        AssetKind? kind = (System.IO.Path.GetExtension(path), folder) switch
        {
            (".svg", _) => AssetKind.Art,
            (".ogg", _) => AssetKind.Sound,
            (".ttf", _) => AssetKind.Font,
            (".json", "config") => AssetKind.Text,
            (".yaml", "config") => AssetKind.Config,
            (".yaml", "rigs") => AssetKind.Rig,
            (".yaml", not null) => AssetKind.Template,
            _ => null,
        };
        string key = kind == AssetKind.Template && folder == "levels" ? LevelPrefix + name : name;
        return kind is null ? null : new(kind.Value, key, path, read);
    }

    /// <summary>An error about the file as a whole.</summary>
    public ContentException Error(string problem) => new(new(path, 1), problem);
}
