using System.Xml.Linq;
using Svg.Skia;
using Vantorel.Engine.Assets;
using Vantorel.Engine.Assets.Text;
using Vantorel.Engine.Drawing;

namespace Vantorel.Packer;

/// <summary>
/// Records the heaviest pictures as the renderer would draw them, so that the game replays them instead of reading their
/// SVG. The SVG library takes some 0.05 s to read a thousand shapes, which would hold up the first frame of a backdrop.
/// </summary>
public static class PictureRecorder
{
    /// <summary>Pictures with fewer shapes than this, counting each copy that a <c>use</c> makes, are read when shown.</summary>
    public const int HEAVY = 1000;

    /// <summary>The whole picture of an Art file, recorded; none for other files and for light pictures.</summary>
    public static byte[]? Record(ContentFile file)
    {
        if (file.Kind != AssetKind.Art)
            return null;
        string document;
        try
        {
            document = Sprite.Read(file, "")!.ToSvg();
        }
        catch (ContentException)
        {
            return null; // the content check reports it; the game would read it as it is
        }
        if (ShapesIn(XElement.Parse(document)) < HEAVY)
            return null;
        using SKSvg svg = new();
        return svg.FromSvg(document)?.Serialize().ToArray();
    }

    /// <summary>How many elements are drawn, a <c>use</c> counting as all that it shows.</summary>
    public static int ShapesIn(XElement root)
    {
        Dictionary<string, XElement> byId = root.DescendantsAndSelf()
            .Where(element => element.Attribute("id") is not null)
            .ToDictionary(element => element.Attribute("id")!.Value);
        Dictionary<XElement, int> counted = [];
        return Count(root);

        int Count(XElement element)
        {
            if (counted.TryGetValue(element, out int known))
                return known;
            counted[element] = 0; // a use that shows itself shows nothing more
            int shapes = 1;
            foreach (XElement child in element.Elements().Where(child => child.Name.LocalName != "defs"))
                shapes += Count(child);
            if (element.Name.LocalName == "use" && Target(element) is { } target)
                shapes += Count(target);
            return counted[element] = shapes;
        }

        XElement? Target(XElement use)
        {
            string? reference = use.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value;
            return reference is ['#', .. var id] ? byId.GetValueOrDefault(id) : null;
        }
    }
}
