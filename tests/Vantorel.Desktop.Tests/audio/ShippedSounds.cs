using Vantorel.Engine.Assets;
using Vantorel.Engine.Audio;

namespace Vantorel.Desktop.Tests.Audio;

/// <summary>The committed sound files.</summary>
static class ShippedSounds
{
    public static string Folder { get; } = FolderAbove(new(AppContext.BaseDirectory));

    public static IEnumerable<string> Names =>
        Directory
            .EnumerateFiles(Folder, "*.ogg", SearchOption.AllDirectories)
            .Select(file => Path.GetFileNameWithoutExtension(file));

    public static SoundClip Clip(string name)
    {
        string path = Directory.GetFiles(Folder, name + ".ogg", SearchOption.AllDirectories).Single();
        return SoundClip.Read(new ContentFile(AssetKind.Sound, name, path, () => File.ReadAllBytes(path)), "");
    }

    static string FolderAbove(DirectoryInfo folder) =>
        Path.Combine(folder.FullName, "content", "audio") is var audio && Directory.Exists(audio)
            ? audio
            : FolderAbove(folder.Parent!);
}
