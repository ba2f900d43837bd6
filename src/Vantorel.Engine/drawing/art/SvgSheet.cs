/*
 * Turns one SVG file into an element tree with an index of ids, and cuts standalone documents out
 * of it. The constructor checks the whole file, so bad content surfaces as a ContentException with
 * path and line before a sprite exists. Sprites read their attributes through Box and Numbers,
 * then call Extract, which works on copies and leaves the shared tree as parsed. Stack joins
 * finished documents into one.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vantorel.Engine.Drawing;

/// <summary>A parsed SVG file, shared by the sprites that are cut from it.</summary>
internal sealed partial class SvgSheet
{
    /// <summary>
    /// Keyed weakly by the file object, so parts of one file share a single parse without keeping
    /// that file in memory.
    /// </summary>
    static readonly ConditionalWeakTable<ContentFile, SvgSheet> s_sheets = [];

    readonly string m_path;
    /// <summary>
    /// Filled from the root's descendants, so the root's own id is not a part.
    /// </summary>
    readonly Dictionary<string, XElement> m_byId = [];

    SvgSheet(ContentFile file)
    {
        m_path = file.Path;
        try
        {
            // Error reads its line numbers from this line info; without it they would be 0.
            Root = XElement.Load(new MemoryStream(file.Bytes), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(new(m_path, error.LineNumber), error.Message);
        }

        foreach (XElement element in Root.Descendants())
        {
            if (element.Name.LocalName is "text" or "image")
                throw Error(element, $"<{element.Name.LocalName}> is not drawn; use shapes");
            if (element.Attribute("id") is { } id && !m_byId.TryAdd(id.Value, element))
                throw Error(element, $"the id '{id.Value}' is used twice");
        }

        ViewBox = Box(Root, "viewBox") ?? new Rect(Vector2.Zero, new Vector2(Side("width"), Side("height")));
    }

    public XElement Root { get; }

    /// <summary>The sheet's frame in SVG coordinates, y down.</summary>
    public Rect ViewBox { get; }

    public static SvgSheet Of(ContentFile file) => s_sheets.GetValue(file, static file => new SvgSheet(file));

    public XElement? Part(string id) => m_byId.GetValueOrDefault(id);

    /// <summary>
    /// Turns x, y, width and height into corners: "10 20 30 40" spans (10, 20) to (40, 60). A
    /// missing attribute gives null, but a zero or negative side throws.
    /// </summary>
    public Rect? Box(XElement element, string name) =>
        Numbers(element, name, 4) switch
        {
            null => null,
            [var x, var y, > 0 and var width, > 0 and var height] => new Rect(new(x, y), new(x + width, y + height)),
            _ => throw Error(element, $"{name} is empty"),
        };

    /// <summary>The numbers of an attribute, which must be one of <paramref name="counts"/> many.</summary>
    public float[]? Numbers(XElement element, string name, params ReadOnlySpan<int> counts)
    {
        if (element.Attribute(name) is not { } attribute)
            return null;

        string[] words = attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        float[] numbers = new float[words.Length];
        // A wrong count or an unreadable word only clears this flag, so both end in the same error
        // below.
        bool valid = counts.Contains(words.Length);
        for (int i = 0; i < words.Length; i++)
            valid &= float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]);
        return valid ? numbers : throw Error(element, $"{name} needs {string.Join(" or ", counts.ToArray())} numbers");
    }

    public ContentException Error(XElement element, string message) =>
        new(new(m_path, ((IXmlLineInfo)element).LineNumber), message);

    /// <summary>
    /// A document that shows <paramref name="box"/> of one element, with what it inherits and refers to and nothing
    /// else, so that a part of a large sheet is as quick to rasterise as a small file.
    /// </summary>
    public string Extract(XElement element, Rect box)
    {
        XElement svg = new(element);
        if (element != Root)
        {
            // Sheets hide alternative parts, such as closed eyes, to stay readable as one picture.
            svg.SetAttributeValue("display", null);
            // Ancestors come nearest first, so each pass wraps the result one level further out,
            // ending at the root. Only their attributes are copied, which keeps inherited fills
            // and transforms but drops siblings.
            foreach (XElement ancestor in element.Ancestors().Where(ancestor => ancestor.Name.LocalName != "defs"))
                svg = new XElement(ancestor.Name, ancestor.Attributes().Where(a => a.Name != "display"), svg);

            XNamespace space = Root.Name.Namespace;
            // Attached before the search below, so that references made inside the styles are
            // followed too.
            XElement defs = new(space + "defs", Root.Descendants(space + "style"));
            svg.AddFirst(defs);
            AddReferenced(svg, defs);
        }

        Vector2 size = box.Size;
        svg.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Min.X} {box.Min.Y} {size.X} {size.Y}"));
        svg.SetAttributeValue("width", size.X);
        svg.SetAttributeValue("height", size.Y);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Lays documents of one size over each other. Each one's ids are made its own.</summary>
    public static string Stack(IEnumerable<string> documents, Vector2 size)
    {
        // In the second document, id="eye" becomes id="layer1-eye" and url(#eye) becomes
        // url(#layer1-eye), so equal ids in different layers stay apart.
        IEnumerable<string> layers = documents.Select(
            (document, index) => IdOrReference().Replace(document, $"$0layer{index}-")
        );
        return FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}">{string.Concat(layers)}</svg>"""
        );
    }

    /// <summary>
    /// Works through a queue because a copied target may refer further, as a gradient does to
    /// another. Ids already present are skipped, which also ends circular references; unknown ids
    /// are left alone.
    /// </summary>
    void AddReferenced(XElement svg, XElement defs)
    {
        HashSet<string> present = svg.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        Queue<XElement> unread = new([svg]);
        while (unread.TryDequeue(out XElement? next))
        {
            foreach (Match reference in Reference().Matches(next.ToString(SaveOptions.DisableFormatting)))
            {
                string id = reference.Groups[1].Value;
                if (present.Contains(id) || !m_byId.TryGetValue(id, out XElement? target))
                    continue;
                // Ids nested in the target arrive with its copy, so they count as present too.
                present.UnionWith(target.DescendantsAndSelf().Attributes("id").Select(inner => inner.Value));
                defs.Add(new XElement(target));
                unread.Enqueue(target);
            }
        }
    }

    float Side(string name) =>
        Numbers(Root, name, 1) is [> 0 and var side] ? side : throw Error(Root, "the picture needs a viewBox");

    [GeneratedRegex("""(?:url\('?|href=")#([\w.-]+)""")]
    private static partial Regex Reference();

    /// <summary>
    /// The leading whitespace keeps attributes such as data-id from matching.
    /// </summary>
    [GeneratedRegex("""\sid="|url\('?#|href="#""")]
    private static partial Regex IdOrReference();
}
