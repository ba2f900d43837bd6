using System.Runtime.InteropServices;

namespace Vantorel.Engine.Assets.Bundles;

/// <summary>
/// Content files packed together: a signature and a count, then each file's path, length and bytes, and the length and
/// bytes of what was prepared from it, if anything.
/// </summary>
public sealed class AssetBundle
{
    readonly Dictionary<(AssetKind, string), ContentFile> m_files = [];

    AssetBundle() { }

    /// <summary>Whether it has been unloaded, after which it holds nothing.</summary>
    public bool IsUnloaded { get; private set; }

    static ReadOnlySpan<byte> Signature => "VBN2"u8;

    /// <summary>The unscrambled bytes of a bundle of these files.</summary>
    public static byte[] Pack(IReadOnlyCollection<ContentFile> files)
    {
        using MemoryStream stream = new();
        using BinaryWriter writer = new(stream);
        writer.Write(Signature);
        writer.Write(files.Count);
        foreach (ContentFile file in files)
        {
            writer.Write(file.Path);
            writer.Write(file.Bytes.Length);
            writer.Write(file.Bytes);
            writer.Write(file.Prepared?.Length ?? 0);
            writer.Write(file.Prepared ?? []);
        }
        return stream.ToArray();
    }

    /// <summary>The CRC-32C of unscrambled bytes.</summary>
    public static uint CrcOf(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (ulong word in MemoryMarshal.Cast<byte, ulong>(bytes))
            crc = BitOperations.Crc32C(crc, word);
        foreach (byte rest in bytes[^(bytes.Length % sizeof(ulong))..])
            crc = BitOperations.Crc32C(crc, rest);
        return ~crc;
    }

    /// <summary>The bundle in unscrambled bytes; none when they are not one or fail the CRC. A CRC of 0 is not tested.</summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes, uint crc)
    {
        if (!bytes.AsSpan().StartsWith(Signature) || (crc != 0 && CrcOf(bytes) != crc))
            return null;
        using BinaryReader reader = new(new MemoryStream(bytes, Signature.Length, bytes.Length - Signature.Length));
        AssetBundle bundle = new();
        try
        {
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                string path = reader.ReadString();
                byte[] contents = ReadBlock(reader);
                byte[] prepared = ReadBlock(reader);
                if (ContentFile.At(path, () => contents) is { } file)
                    bundle.m_files[(file.Kind, file.Key)] = prepared.Length == 0 ? file : file.With(prepared);
            }
            return bundle;
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidDataException)
        {
            return null;
        }
    }

    static byte[] ReadBlock(BinaryReader reader)
    {
        uint length = reader.ReadUInt32();
        if (length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException("a length runs past the end");
        return reader.ReadBytes((int)length);
    }

    /// <summary>The file under a key, or none.</summary>
    public ContentFile? Find(AssetKind kind, string key) => m_files.GetValueOrDefault((kind, key));

    /// <summary>Lets go of the files and of the assets that the running world read from them.</summary>
    public void Unload()
    {
        foreach ((AssetKind kind, string key) in m_files.Keys)
            World.Current.Assets.Release(kind, key);
        m_files.Clear();
        IsUnloaded = true;
    }
}
