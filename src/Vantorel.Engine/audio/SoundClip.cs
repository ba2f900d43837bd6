using System.Buffers.Binary;

namespace Vantorel.Engine.Audio;

/// <summary>An OGG Vorbis file. Only its length is read here; decoding is the device's work.</summary>
public sealed class SoundClip(byte[] ogg, float length) : Asset, IAsset<SoundClip>
{
    /// <inheritdoc/>
    public static AssetKind Kind => AssetKind.Sound;

    /// <summary>The file's bytes.</summary>
    public byte[] Ogg => ogg;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <inheritdoc/>
    public static SoundClip Read(ContentFile file, string part)
    {
        // The first packet gives the sample rate, and the last page how many samples have gone before its end.
        ReadOnlySpan<byte> bytes = file.Bytes;
        int header = bytes.IndexOf("\u0001vorbis"u8);
        int lastPage = bytes.LastIndexOf("OggS\0\u0004"u8);
        lastPage = Math.Max(lastPage, bytes.LastIndexOf("OggS\0\u0005"u8));
        if (header < 0 || lastPage < header || lastPage + 16 > bytes.Length)
            throw file.Error("this is not a whole OGG Vorbis file");

        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[(header + 12)..]);
        long samples = BinaryPrimitives.ReadInt64LittleEndian(bytes[(lastPage + 6)..]);
        return rate > 0 && samples > 0
            ? new(file.Bytes, (float)samples / rate)
            : throw file.Error("the sound is empty");
    }
}
