namespace Vantorel.Engine.Storage;

/// <summary>A folder on disk, locked against other copies of the game until it is disposed or the process ends.</summary>
public sealed class DiskFolder : IFolder
{
    const string LOCK_NAME = "settings.lock";

    readonly string m_path;
    readonly FileStream m_lock;

    /// <summary>Creates the folder if need be and locks it.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game holds the lock.</exception>
    public DiskFolder(string path)
    {
        m_path = Directory.CreateDirectory(path).FullName;
        try
        {
            m_lock = new FileStream(PathOf(LOCK_NAME), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (Exists(LOCK_NAME))
        {
            throw new FolderInUseException(m_path, error);
        }
    }

    /// <inheritdoc/>
    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <inheritdoc/>
    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <inheritdoc/>
    public void Write(string name, byte[] bytes)
    {
        FileStreamOptions options = new() { Mode = FileMode.Create, Access = FileAccess.Write };
        // The settings hold the leaderboard's user id, which is all it takes to act as that player.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using FileStream file = new(PathOf(name), options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <inheritdoc/>
    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    /// <inheritdoc/>
    public void Dispose() => m_lock.Dispose();

    string PathOf(string name) => Path.Combine(m_path, name);
}
