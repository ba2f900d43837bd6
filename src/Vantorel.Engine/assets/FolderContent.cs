using System.Text;

namespace Vantorel.Engine.Assets;

/// <summary>Content read straight from its text files, for the workbench, the packer and tests.</summary>
public sealed class FolderContent : IContentSource
{
    readonly Dictionary<(AssetKind, string), ContentFile> m_files;

    /// <summary>Reads the named folders under <paramref name="root"/>. Two files with one key are an error.</summary>
    public FolderContent(string root, params string[] folders)
        : this([])
    {
        IEnumerable<string> paths = folders
            .Select(folder => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal);
        foreach (string path in paths)
        {
            string shown = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (
                ContentFile.At(shown, () => File.ReadAllBytes(path)) is { } file
                && !m_files.TryAdd((file.Kind, file.Key), file)
            )
                throw file.Error($"the key '{file.Key}' is already taken by {m_files[(file.Kind, file.Key)].Path}");
        }
    }

    /// <summary>Starts without any file.</summary>
    public FolderContent()
        : this([]) { }

    FolderContent(Dictionary<(AssetKind, string), ContentFile> files) => m_files = files;

    /// <summary>Every file, in no set order.</summary>
    public IEnumerable<ContentFile> Files => m_files.Values;

    /// <summary>A source with the same files, to which others can be added without touching this one.</summary>
    public FolderContent Fork() => new(new Dictionary<(AssetKind, string), ContentFile>(m_files));

    /// <summary>Adds a file, in place of any with the same key.</summary>
    public ContentFile Put(ContentFile file) => m_files[(file.Kind, file.Key)] = file;

    /// <summary>Adds a file from memory; its path, such as <c>templates/door.yaml</c>, gives its kind and key.</summary>
    public ContentFile Put(string path, string text) =>
        Put(
            ContentFile.At(path, () => Encoding.UTF8.GetBytes(text))
                ?? throw new ArgumentException($"{path} is not a kind of content.", nameof(path))
        );

    /// <inheritdoc/>
    public IEnumerable<string> Keys(AssetKind kind) => Files.Where(file => file.Kind == kind).Select(file => file.Key);

    /// <inheritdoc/>
    public ContentFile? Find(AssetKind kind, string key) => m_files.GetValueOrDefault((kind, key));
}
