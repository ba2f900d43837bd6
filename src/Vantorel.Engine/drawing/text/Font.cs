using System.Buffers.Binary;
using System.Text;

namespace Vantorel.Engine.Drawing;

/// <summary>A TrueType font. Its metrics are read here, so text measures the same with and without a window.</summary>
public sealed class Font : Asset, IAsset<Font>
{
    readonly Dictionary<char, ushort> m_indices = [];
    readonly Dictionary<(ushort Index, int Outline), Glyph> m_glyphs = [];
    readonly float[] m_advances;

    Font(byte[] data)
    {
        Data = data;
        float em = Word(Table("head") + 18);
        int header = Table("hhea");
        Ascent = (short)Word(header + 4) / em;
        Descent = -(short)Word(header + 6) / em;
        CapHeight = (short)Word(Table("OS/2") + 88) / em;

        int metrics = Table("hmtx");
        m_advances = new float[Word(header + 34)];
        for (int i = 0; i < m_advances.Length; i++)
            m_advances[i] = Word(metrics + 4 * i) / em;
        ReadCharacterMap(Table("cmap"));
    }

    /// <inheritdoc/>
    public static AssetKind Kind => AssetKind.Font;

    /// <summary>The font of text that names none. It is built in, so that text can show before content has loaded.</summary>
    public static Font Default { get; } = ReadBuiltIn();

    /// <summary>The font file, for the device that draws the glyphs.</summary>
    public byte[] Data { get; }

    /// <summary>The room above the baseline, as a share of the font size.</summary>
    public float Ascent { get; }

    /// <summary>The room below the baseline, as a share of the font size.</summary>
    public float Descent { get; }

    /// <summary>The height of capitals, as a share of the font size.</summary>
    public float CapHeight { get; }

    /// <inheritdoc/>
    public static Font Read(ContentFile file, string part)
    {
        try
        {
            return new Font(file.Bytes);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidDataException)
        {
            throw file.Error("not a TrueType font");
        }
    }

    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    public float Advance(char character) => m_advances[Math.Min(IndexOf(character), m_advances.Length - 1)];

    /// <summary>The shape of a character, grown by <paramref name="outline"/> times the font size.</summary>
    internal Glyph GlyphOf(char character, float outline)
    {
        (ushort Index, int Outline) key = (Index: IndexOf(character), Outline: (int)MathF.Round(outline * Glyph.Em));
        if (!m_glyphs.TryGetValue(key, out Glyph? glyph))
            m_glyphs[key] = glyph = new Glyph(this, key.Index, key.Outline);
        return glyph;
    }

    static Font ReadBuiltIn()
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream("default.ttf")!;
        byte[] data = new byte[stream.Length];
        stream.ReadExactly(data);
        return new Font(data);
    }

    ushort IndexOf(char character) =>
        m_indices.TryGetValue(character, out ushort index) ? index : m_indices.GetValueOrDefault('?');

    void ReadCharacterMap(int table)
    {
        const int SEGMENTED_FORMAT = 4;
        int map = Enumerable
            .Range(0, Word(table + 2))
            .Select(i => table + Offset(table + 8 + 8 * i))
            .FirstOrDefault(start => Word(start) == SEGMENTED_FORMAT);
        if (map == 0)
            throw new InvalidDataException();

        int stride = Word(map + 6);
        for (int entry = map + 14; entry < map + 14 + stride; entry += 2)
        {
            int last = Word(entry);
            int first = Word(entry + stride + 2);
            int shift = Word(entry + 2 * stride + 2);
            int listField = entry + 3 * stride + 2;
            int list = Word(listField);
            for (int code = first; code <= last && code < char.MaxValue; code++)
            {
                int index = list == 0 ? code : Word(listField + list + 2 * (code - first));
                if (index != 0)
                    m_indices[(char)code] = (ushort)(index + shift);
            }
        }
    }

    int Table(string tag)
    {
        for (int record = 12; record < 12 + 16 * Word(4); record += 16)
        {
            if (Encoding.ASCII.GetString(Data, record, 4) == tag)
                return Offset(record + 8);
        }
        throw new InvalidDataException();
    }

    ushort Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(at));

    int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(at));
}
