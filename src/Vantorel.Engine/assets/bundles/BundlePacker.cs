namespace Vantorel.Engine.Assets.Bundles;

/// <summary>Packs content into scrambled bundles and their catalogue: one bundle a level, and three for the rest.</summary>
public sealed record BundlePacker
{
    const string EXTENSION = ".bundle";
    const int WEB_TIMEOUT = 20;
    const int WEB_RETRIES = 2;

    /// <summary>The identifier of the application that will unscramble them.</summary>
    public string AppIdentifier { get; init; } = WorldOptions.DefaultAppIdentifier;

    /// <summary>The web folder that will serve the bundles; empty when they stay beside the catalogue.</summary>
    public string Address { get; init; } = "";

    /// <summary>
    /// Prepares a file for the program that will show it, or gives none to pack the file alone. It may be called on
    /// several threads at once.
    /// </summary>
    public Func<ContentFile, byte[]?>? Prepare { get; init; }

    /// <summary>Brings a folder up to date. Only bundles that differ are written, and those no longer needed are deleted.</summary>
    /// <returns>How many bundles there are, and how many of them were written.</returns>
    public (int Bundles, int Written) Pack(IEnumerable<ContentFile> files, string folder)
    {
        Directory.CreateDirectory(folder);
        List<BundleEntry> entries = [];
        int written = 0;
        if (Prepare is { } prepare)
            files = files.AsParallel().Select(file => prepare(file) is { } prepared ? file.With(prepared) : file);
        foreach (
            IGrouping<string, ContentFile> group in files
                .OrderBy(file => file.Path, StringComparer.Ordinal)
                .GroupBy(BundleNameOf)
        )
        {
            byte[] bytes = AssetBundle.Pack([.. group]);
            var keys = group
                .GroupBy(file => file.Kind, file => file.Key)
                .ToDictionary(kind => kind.Key, kind => kind.ToArray());
            BundleEntry entry = new(group.Key + EXTENSION, !group.First().IsLevel, OptionsOf(bytes), keys);
            entries.Add(entry);
            if (WriteIfChanged(Path.Combine(folder, entry.File), EncryptedBundleUtils.DecryptXOR(bytes, AppIdentifier)))
                written++;
        }
        WriteIfChanged(
            Path.Combine(folder, BundleCatalogue.FileName),
            new BundleCatalogue(Address, [.. entries]).ToBytes()
        );
        foreach (string path in Directory.GetFiles(folder, "*" + EXTENSION))
        {
            if (!entries.Exists(entry => entry.File == Path.GetFileName(path)))
                File.Delete(path);
        }
        return (entries.Count, written);
    }

    static string BundleNameOf(ContentFile file) =>
        file switch
        {
            { IsLevel: true } => file.Key,
            { Kind: AssetKind.Art or AssetKind.Font } => "art",
            { Kind: AssetKind.Sound } => "sound",
            _ => "core",
        };

    /// <summary>Writes by renaming, so that a running game never reads half a file.</summary>
    static bool WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return false;
        File.WriteAllBytes(path + ".tmp", bytes);
        File.Move(path + ".tmp", path, overwrite: true);
        return true;
    }

    BundleOptions OptionsOf(byte[] bytes) =>
        new()
        {
            Crc = AssetBundle.CrcOf(bytes),
            Size = bytes.Length,
            Timeout = Address == "" ? 0 : WEB_TIMEOUT,
            RetryCount = Address == "" ? 0 : WEB_RETRIES,
        };
}
