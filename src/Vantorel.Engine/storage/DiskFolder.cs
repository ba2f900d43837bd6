namespace Vantorel.Engine.Storage;

/// <summary>A folder on disk, locked against other copies of the game until it is disposed or the process ends.</summary>
public sealed class DiskFolder : IFolder
{
    const string LOCK_NAME = "settings.lock";

    /// <summary>No file that the game writes comes near this. A bigger one is not read, nor one without an end.</summary>
    public const int MostBytes = 16 << 20;

    readonly string m_path;
    readonly FileStream m_lock;

    /// <summary>Creates the folder if need be and locks it.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game holds the lock.</exception>
    /// <exception cref="IOException">Something other than a file stands where the lock goes.</exception>
    public DiskFolder(string path)
    {
        m_path = Directory.CreateDirectory(path).FullName;
        // Opening a pipe would wait for a writer, and a device locks nothing.
        PlainFile.Require(PathOf(LOCK_NAME));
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
    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <inheritdoc/>
    public byte[] Read(string name)
    {
        string path = PathOf(name);
        PlainFile.Require(path);
        using FileStream file = new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using MemoryStream whole = new();
        byte[] chunk = new byte[1 << 16];
        for (int count; (count = file.Read(chunk)) > 0; )
        {
            if (whole.Length + count > MostBytes)
                throw new IOException($"{path} is larger than any file of the game ({MostBytes >> 20} MiB or more).");
            whole.Write(chunk, 0, count);
        }
        return whole.ToArray();
    }

    /// <inheritdoc/>
    public void Write(string name, byte[] bytes)
    {
        string path = PathOf(name);
        // Opening a pipe to write waits for a reader that never comes.
        PlainFile.Require(path);
        FileStreamOptions options = new() { Mode = FileMode.Create, Access = FileAccess.Write };
        // The settings hold the leaderboard's user id, which is all it takes to act as that player.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using FileStream file = new(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <inheritdoc/>
    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    /// <inheritdoc/>
    public void Dispose() => m_lock.Dispose();

    string PathOf(string name) => Path.Combine(m_path, name);
}
