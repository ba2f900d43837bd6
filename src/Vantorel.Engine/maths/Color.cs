using System.Globalization;

namespace Vantorel.Engine.Maths;

/// <summary>A colour with straight (not premultiplied) channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IAuthoredValue<Color>
{
    /// <summary>Opaque white, which leaves what it tints as it is.</summary>
    public static Color White => new(1, 1, 1);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0, 0, 0);

    /// <summary>Transparent black: nothing at all.</summary>
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Blends channel by channel. Unlike <see cref="MathX.Lerp(float, float, float)"/> it does not hold <paramref name="t"/> between 0 and 1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>Multiplies channel by channel, as a tint does.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => FromRgba(rgb << 8 | 0xFF);

    /// <summary>The colour 0xRRGGBBAA.</summary>
    public static Color FromRgba(uint rgba) =>
        new((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        bool valid =
            uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value)
            && text.Length is 6 or 8;
        color = text.Length == 6 ? FromRgb(value) : FromRgba(value);
        return valid;
    }

    /// <summary>Content writes a colour as <c>ffcc00</c>, <c>ffcc0080</c> or <c>[1, 0.8, 0, 0.5]</c>.</summary>
    public static Color Read(Node node, ContentReader reader)
    {
        if (node is { IsList: true, Items: { Count: 3 or 4 } c })
            return new(c[0].AsFloat(), c[1].AsFloat(), c[2].AsFloat(), c.Count == 4 ? c[3].AsFloat() : 1);
        return node.IsScalar && TryParse(node.Text, out Color color)
            ? color
            : throw node.Expected("a colour such as ffcc00 or [1, 0.8, 0]");
    }
}
