namespace Vantorel.Engine.Animation.Skeletons;

/// <summary>The text of a rig file, laid over that of the rig it extends.</summary>
internal sealed class SkeletonFile
{
    readonly Node m_yaml;
    readonly SkeletonFile? m_base;

    public SkeletonFile(ContentFile file)
    {
        m_yaml = file.Yaml;
        m_yaml.AllowOnly(
            "extends",
            "art",
            "bounds",
            "mix",
            "skin",
            "skins",
            "hidden",
            "upright",
            "aim",
            "bones",
            "clips"
        );
        ContentReader reader = new();
        if (m_yaml.Find("extends") is { } parent)
            m_base = reader.Read<Skeleton>(parent).File;
        Sheet =
            (m_yaml.Find("art") is { } art ? reader.Read<Sprite>(art) : Content.Find<Sprite>(file.Key))
            ?? m_base?.Sheet
            ?? throw file.Error($"the rig needs {file.Key}.svg, or 'art' to name another sheet");
    }

    public Sprite Sheet { get; }

    public Node? Setting(string key) => m_yaml.Find(key) ?? m_base?.Setting(key);

    public IReadOnlyList<Node> List(string key) => Setting(key)?.AsOneOrMore() ?? [];

    /// <summary>The entries of a section, inherited ones first: of two with one name, the later holds.</summary>
    public IEnumerable<(Node Key, Node Value)> Section(string key) =>
        (m_base?.Section(key) ?? []).Concat(m_yaml.Find(key)?.AsMap() ?? []);
}
