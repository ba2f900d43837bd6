using System.Xml.Linq;

namespace Vantorel.Engine.Drawing;

/// <summary>
/// A picture drawn in SVG: a whole file, or under the key <c>sheet/part</c> the group of a sheet with that id.
/// The root or the group describes itself, in the SVG's own coordinates:
/// <c>data-pivot="x y"</c> (default: the centre), <c>data-border="left top right bottom"</c> (or one or two numbers),
/// <c>data-tile="x"</c>, <c>"y"</c> or <c>"xy"</c> for art that joins up with itself, and on a group
/// <c>data-box="x y width height"</c> (default: the sheet's frame and pivot).
/// </summary>
public sealed class Sprite : Asset, IAsset<Sprite>, IArtwork
{
    /// <summary>How many SVG units make one world unit.</summary>
    public const float ArtPerUnit = 128;

    readonly SvgSheet m_sheet;
    readonly XElement m_element;
    readonly Rect m_box;
    readonly byte[]? m_prepared;
    Sprite[]? m_layers;

    Sprite(SvgSheet sheet, XElement element, byte[]? prepared = null)
    {
        m_sheet = sheet;
        m_element = element;
        m_prepared = prepared;
        Rect? ownBox = sheet.Box(element, "data-box");
        m_box = ownBox ?? sheet.ViewBox;

        float[]? pivot = sheet.Numbers(element, "data-pivot", 2);
        if (ownBox is null)
            pivot ??= sheet.Numbers(sheet.Root, "data-pivot", 2);
        Pivot = pivot is null ? ArtSize / 2 : new Vector2(pivot[0] - m_box.Min.X, m_box.Max.Y - pivot[1]);

        Border = sheet.Numbers(element, "data-border", 1, 2, 4) switch
        {
            [var all] => new Border(all, all, all, all),
            [var sides, var ends] => new Border(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new Border(left, top, right, bottom),
            _ => default,
        };
        if (Border.Left + Border.Right > ArtSize.X || Border.Top + Border.Bottom > ArtSize.Y)
            throw sheet.Error(element, "data-border is larger than the picture");

        Tile = element.Attribute("data-tile")?.Value switch
        {
            null => Axes.None,
            "x" => Axes.X,
            "y" => Axes.Y,
            "xy" => Axes.XY,
            _ => throw sheet.Error(element, "data-tile must be x, y or xy"),
        };
    }

    /// <inheritdoc/>
    public static AssetKind Kind => AssetKind.Art;

    /// <summary>The key without its sheet.</summary>
    public string Name => Key[(Key.LastIndexOf('/') + 1)..];

    /// <summary>The size in SVG units, which is the native size in UI.</summary>
    public Vector2 ArtSize => m_box.Size;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => ArtSize / ArtPerUnit;

    /// <summary>The point that sits at the entity's position, in SVG units from the bottom left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The area covered around the pivot, in world units.</summary>
    public Rect Bounds => BoundsAt(Size);

    /// <summary>The margins, from <c>data-border</c>, that keep their size when it is sliced; none unless the art says so.</summary>
    public Border Border { get; }

    /// <summary>Whether it has margins for slicing.</summary>
    public bool HasBorder => Border != default;

    /// <summary>The directions in which the picture joins up with itself.</summary>
    public Axes Tile { get; }

    /// <summary>The whole picture, in SVG units from its bottom left corner.</summary>
    public Rect Frame => new(Vector2.Zero, ArtSize);

    /// <summary>The pivot in the SVG's own coordinates, y down.</summary>
    internal Vector2 SheetPivot => new(m_box.Min.X + Pivot.X, m_box.Max.Y - Pivot.Y);

    /// <summary>The file that it is cut from.</summary>
    internal SvgSheet Sheet => m_sheet;

    /// <summary>The area covered when drawn at <paramref name="size"/>, the pivot keeping its relative place.</summary>
    public Rect BoundsAt(Vector2 size)
    {
        Vector2 min = -Pivot / ArtSize * size;
        return new Rect(min, min + size);
    }

    /// <summary>
    /// What the packer prepared from <see cref="ToSvg"/> for the renderer, which may use it instead; empty when there is
    /// nothing, as for a part of a sheet.
    /// </summary>
    public ReadOnlySpan<byte> Prepared => m_prepared;

    /// <summary>An SVG document of <see cref="ArtSize"/> that holds just this picture. Safe on any thread.</summary>
    public string ToSvg() =>
        m_layers is null
            ? m_sheet.Extract(m_element, m_box)
            : SvgSheet.Stack(m_layers.Select(layer => layer.ToSvg()), ArtSize);

    /// <summary>A picture with this one's frame that shows others, back to front. They may come from any sheets.</summary>
    internal Sprite Showing(string key, Sprite[] layers) => new(m_sheet, m_element) { Key = key, m_layers = layers };

    /// <inheritdoc/>
    public static Sprite? Read(ContentFile file, string part)
    {
        SvgSheet sheet = SvgSheet.Of(file);
        if (part == "")
            return new Sprite(sheet, sheet.Root, file.Prepared);
        return sheet.Part(part) is { } element ? new Sprite(sheet, element) : null;
    }
}
