namespace Vantorel.Engine.Storage;

/// <summary>A folder on disk, locked against other copies of the game until it is disposed or the process ends.</summary>
public sealed class DiskFolder : IFolder
{
    const string LOCK_NAME = "settings.lock";

    /// <summary>No file that the game writes comes near this. A bigger one is neither written nor read, nor one without an end.</summary>
    public const int MostBytes = 16 << 20;

    readonly string m_path;
    FileStream m_lock;

    /// <summary>Creates the folder if need be and locks it.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game holds the lock.</exception>
    /// <exception cref="IOException">
    /// The folder can't be made or used, or something other than a file stands where the lock goes. The message names
    /// the folder and is meant for the player.
    /// </exception>
    public DiskFolder(string path)
    {
        m_path = Make(path);
        m_lock = Lock();
    }

    /// <summary>Makes the folder, or says in a line for the player why it can't be.</summary>
    /// <returns>Its full path.</returns>
    public static string Make(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
            throw new IOException("The data folder is named by an empty path.");
        if (File.Exists(path))
            throw new IOException($"The data folder {path} is a file.");
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"The data folder {path} can't be made: {OneLine(error.Message)}", error);
        }
    }

    FileStream Lock()
    {
        // Opening a pipe would wait for a writer, and a device locks nothing.
        PlainFile.Require(PathOf(LOCK_NAME));
        try
        {
            return new FileStream(PathOf(LOCK_NAME), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (Exists(LOCK_NAME))
        {
            throw new FolderInUseException(m_path, error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException($"The data folder {m_path} can't be written: {OneLine(error.Message)}", error);
        }
    }

    static string OneLine(string text) => text.ReplaceLineEndings(" ");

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
        // A file that the next launch would refuse to read would lock the player out of all progress.
        if (bytes.Length > MostBytes)
            throw new IOException($"{path} would be larger than any file of the game ({MostBytes >> 20} MiB or more).");
        if (!Directory.Exists(m_path))
            MakeAgain();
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

    /// <summary>
    /// Makes the folder again when it was deleted under the running game, whose progress is then still in memory, and
    /// locks it again.
    /// </summary>
    void MakeAgain()
    {
        Directory.CreateDirectory(m_path);
        m_lock.Dispose();
        m_lock = Lock();
        Log.Warn(
            $"The data folder {m_path} was gone, and was made again to save the progress that the game still held."
        );
    }

    /// <inheritdoc/>
    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    /// <inheritdoc/>
    public string Where(string name) => PathOf(name);

    /// <inheritdoc/>
    public void Dispose() => m_lock.Dispose();

    string PathOf(string name) => Path.Combine(m_path, name);
}
