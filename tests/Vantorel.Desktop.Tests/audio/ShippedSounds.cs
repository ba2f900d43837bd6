/*
 * Finds the repository's .ogg files by bare name, wherever they lie under the audio folder, and
 * reads them as clips for the other tests.
 */
using Vantorel.Engine.Assets;
using Vantorel.Engine.Audio;
using Vantorel.Workbench;

namespace Vantorel.Desktop.Tests.Audio;

/// <summary>The committed sound files.</summary>
static class ShippedSounds
{
    public static string Folder { get; } = Path.Combine(Repository.Root, "content", "audio");

    public static IEnumerable<string> Names =>
        Directory
            .EnumerateFiles(Folder, "*.ogg", SearchOption.AllDirectories)
            .Select(file => Path.GetFileNameWithoutExtension(file));

    public static SoundClip Clip(string name)
    {
        // Single throws when no file or more than one has the name, so names must be unique across
        // subfolders.
        string path = Directory.GetFiles(Folder, name + ".ogg", SearchOption.AllDirectories).Single();
        return SoundClip.Read(new ContentFile(AssetKind.Sound, name, path, () => File.ReadAllBytes(path)), "");
    }
}
