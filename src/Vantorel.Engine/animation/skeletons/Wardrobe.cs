using System.Xml.Linq;

namespace Vantorel.Engine.Animation.Skeletons;

/// <summary>
/// A skeleton's pictures. Each top-level group of the sheet is a drawing: <c>mouth</c> is what that part shows at rest,
/// <c>mouth.open</c> a variant that clips swap in, and <c>mouth:gold</c> takes the place of <c>mouth</c> in the skin "gold".
/// A skin can also be a sheet of its own, whose groups replace those of the same id.
/// </summary>
internal sealed class Wardrobe
{
    /// <summary>In place of a drawing: the part is not shown.</summary>
    public const int NONE = -1;

    readonly List<string> m_parts = [];
    readonly List<string> m_drawings = [];
    readonly Dictionary<int, Sprite?> m_undressed = [];
    readonly Dictionary<string, Dictionary<int, Sprite?>> m_skins = [];
    readonly string m_defaultSkin = "";

    public Wardrobe(SkeletonFile file)
    {
        Sheet = file.Sheet;
        foreach ((string id, _) in Groups(Sheet))
        {
            string[] names = id.Split(':', 2);
            string part = names[0].Split('.')[0];
            Include(m_parts, part);
            Include(m_drawings, part);
            Dictionary<int, Sprite?> outfit = names is [_, var skin] ? Skin(skin) : m_undressed;
            outfit[Include(m_drawings, names[0])] = Cut(Sheet, id);
        }
        if (m_parts.Count == 0)
            throw Sheet.Sheet.Error(Sheet.Sheet.Root, "a rig's sheet needs at least one <g id=\"…\">");
        if (file.Setting("skins") is { } prefix)
            ReadSkinSheets(prefix.AsText());
        if (file.Setting("skin") is { } initial)
            m_defaultSkin = m_skins.ContainsKey(initial.Text) ? initial.Text : throw initial.Unknown("skin", SkinNames);

        RestDrawings = [.. m_parts.Select(part => m_drawings.IndexOf(part))];
        foreach (Node part in file.List("hidden"))
            RestDrawings[Part(part)] = NONE;
    }

    public Sprite Sheet { get; }

    /// <summary>The parts, back to front.</summary>
    public IReadOnlyList<string> Parts => m_parts;

    /// <summary>What each part shows while no clip says otherwise.</summary>
    public int[] RestDrawings { get; }

    public IReadOnlyCollection<string> SkinNames => m_skins.Keys;

    public int Part(Node name) =>
        m_parts.IndexOf(name.AsText()) is >= 0 and var part ? part : throw name.Unknown("part", m_parts);

    /// <summary>The drawing that a clip asks a part for: a variant, <c>show</c> or <c>none</c>.</summary>
    public int Drawing(int part, Node variant)
    {
        string prefix = m_parts[part] + ".";
        return variant.AsText() switch
        {
            "none" => NONE,
            "show" => m_drawings.IndexOf(m_parts[part]),
            var name when m_drawings.IndexOf(prefix + name) is >= 0 and var drawing => drawing,
            _ => throw variant.Unknown(
                $"variant of {m_parts[part]}",
                m_drawings
                    .Where(id => id.StartsWith(prefix, StringComparison.Ordinal))
                    .Select(id => id[prefix.Length..])
                    .Concat(["none", "show"])
            ),
        };
    }

    /// <summary>The sprite of each drawing under some skins joined by <c>+</c>; under the default when none is known.</summary>
    public Sprite?[] Dress(string skins)
    {
        string[] known = [.. skins.Split('+').Where(m_skins.ContainsKey).DefaultIfEmpty(m_defaultSkin)];
        var sprites = new Sprite?[m_drawings.Count];
        foreach (
            (int drawing, Sprite? sprite) in m_undressed.Concat(
                known.SelectMany(skin => m_skins.GetValueOrDefault(skin, []))
            )
        )
            sprites[drawing] = sprite;
        return sprites;
    }

    void ReadSkinSheets(string prefix)
    {
        IEnumerable<string> keys = Content
            .Keys(AssetKind.Art)
            .Where(key => key.StartsWith(prefix, StringComparison.Ordinal));
        foreach (string key in keys.OrderBy(key => key.Length).ThenBy(key => key, StringComparer.Ordinal))
        {
            Sprite sheet = Content.Get<Sprite>(key);
            Dictionary<int, Sprite?> outfit = Skin(key[prefix.Length..]);
            foreach ((string id, XElement group) in Groups(sheet))
            {
                if (!m_drawings.Contains(id))
                    throw sheet.Sheet.Error(group, Suggestion.Unknown("part", id, m_drawings));
                outfit[m_drawings.IndexOf(id)] = Cut(sheet, id);
            }
        }
    }

    Dictionary<int, Sprite?> Skin(string name) =>
        m_skins.TryGetValue(name, out Dictionary<int, Sprite?>? skin) ? skin : m_skins[name] = [];

    static int Include(List<string> names, string name)
    {
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }

    static IEnumerable<(string Id, XElement Group)> Groups(Sprite sheet) =>
        sheet
            .Sheet.Root.Elements()
            .Where(element =>
                element.Name.LocalName is "g" or "use" or "path" or "circle" or "ellipse" or "rect" or "polygon"
            )
            .Select(element =>
                (
                    element.Attribute("id")?.Value
                        ?? throw sheet.Sheet.Error(element, "this belongs to no part: it needs an id"),
                    element
                )
            );

    static Sprite? Cut(Sprite sheet, string id) =>
        sheet.Sheet.Part(id) is { HasElements: false, Name.LocalName: "g" }
            ? null
            : Content.Get<Sprite>($"{sheet.Key}/{id}");
}
