namespace Vantorel.Engine.Storage;

/// <summary>
/// Integers and strings by key, buffered until <see cref="Flush"/>. Wherever a flush is cut short, the next launch
/// finds the old or the new contents. Game code reaches the running world's store through <see cref="Settings"/>.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    /// <summary>The file that holds the values.</summary>
    public const string FileName = "settings.json";

    const string PREVIOUS_NAME = "settings.previous.json";
    const string TEMPORARY_NAME = "settings.tmp";

    readonly IFolder m_folder;
    readonly Dictionary<string, object> m_values;

    // Files that could not be read. They are renamed before anything may take their place.
    readonly List<string> m_damaged = [];
    readonly List<string> m_setAside = [];

    // Keys whose value was found of the wrong type, each told of once.
    readonly HashSet<string> m_mistyped = [];
    int m_batches;
    bool m_keepsNoPrevious;

    /// <summary>
    /// Reads the store in a folder from its newest complete file, and takes the folder over. A file that was read whole
    /// and found broken is set aside at the first flush; the previous good one stands in for it.
    /// </summary>
    /// <exception cref="UnreadableSaveException">A file is there but can't be read. Nothing has been changed.</exception>
    public SettingsStore(IFolder folder)
    {
        m_folder = folder;
        Dictionary<string, object>? current = Read(FileName);
        // A flush cut short after its write leaves the new contents whole in the temporary file. Half a file is no JSON.
        Dictionary<string, object>? unfinished = Read(TEMPORARY_NAME, mayBeDamaged: false);
        m_values = unfinished ?? current ?? Read(PREVIOUS_NAME) ?? [];
        HasChanges = unfinished is not null || (current is null && (m_values.Count > 0 || m_damaged.Count > 0));
        Flush();
    }

    /// <summary>Whether something has not reached the file yet.</summary>
    public bool HasChanges { get; private set; }

    /// <summary>Whether the latest write failed. A running world then flushes again until one succeeds.</summary>
    public bool HasFailed => Failure is not null;

    /// <summary>Why the latest write failed; none once one has succeeded.</summary>
    public string? Failure { get; private set; }

    /// <summary>Where the damaged files that this store set aside are now, for the player to be told.</summary>
    public IReadOnlyList<string> SetAside => m_setAside;

    /// <summary>Every key that has a value.</summary>
    public IReadOnlyCollection<string> Keys => m_values.Keys;

    /// <summary>The store of a data folder, which stays locked until the store is disposed.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game holds the folder.</exception>
    /// <exception cref="UnreadableSaveException">A file is there but can't be read. The folder is let go again.</exception>
    public static SettingsStore Open(string folder)
    {
        DiskFolder disk = new(folder);
        try
        {
            return new(disk);
        }
        catch (UnreadableSaveException)
        {
            disk.Dispose();
            throw;
        }
    }

    /// <summary>An empty store that is never written to disk.</summary>
    public static SettingsStore InMemory() => new(new MemoryFolder());

    /// <summary>Whether the key has a value of any type.</summary>
    public bool Has(string key) => m_values.ContainsKey(key);

    /// <summary>The key's integer, or the fallback when it holds none.</summary>
    /// <remarks>A value of another type is logged, once.</remarks>
    public int GetInt(string key, int fallback = 0) =>
        m_values.GetValueOrDefault(key) switch
        {
            int value => value,
            null => fallback,
            var other => Mistyped(key, other, "a whole number", fallback),
        };

    /// <summary>The key's string, or the fallback when it holds none.</summary>
    /// <remarks>A value of another type is logged, once.</remarks>
    public string GetString(string key, string fallback = "") =>
        m_values.GetValueOrDefault(key) switch
        {
            string value => value,
            null => fallback,
            var other => Mistyped(key, other, "a text", fallback),
        };

    /// <summary>Stores an integer in place of whatever the key held.</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a string in place of whatever the key held.</summary>
    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Removes the key, if it is there.</summary>
    public void Delete(string key) => HasChanges |= m_values.Remove(key);

    /// <summary>Writes the changes, if any. A failure is logged and the changes stay for the next flush.</summary>
    /// <returns>Whether everything is now saved.</returns>
    public bool Flush()
    {
        if (!HasChanges || m_batches > 0)
            return !HasChanges;
        try
        {
            SetDamagedFilesAside();
            m_folder.Write(TEMPORARY_NAME, SettingsJson.Format(m_values));
            KeepPrevious();
            m_folder.Rename(TEMPORARY_NAME, FileName);
            HasChanges = false;
            Failure = null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!HasFailed)
                Log.Warn($"Progress could not be saved and will be tried again: {error.Message}");
            Failure = error.Message;
        }
        return !HasChanges;
    }

    /// <summary>Holds back every flush until the changes are made, so that the file has all of them or none.</summary>
    public void SaveTogether(Action changes)
    {
        m_batches++;
        try
        {
            changes();
        }
        finally
        {
            m_batches--;
        }
        Flush();
    }

    /// <summary>Flushes and lets go of the folder.</summary>
    public void Dispose()
    {
        Flush();
        m_folder.Dispose();
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Keeps the file that is about to be replaced as the previous one, for a launch that finds the new one damaged.
    /// Where that can't be done, as with a folder in its place, the save goes on without it: the rename that follows
    /// replaces the file in one step all the same.
    /// </summary>
    void KeepPrevious()
    {
        if (!m_folder.Exists(FileName))
            return;
        try
        {
            m_folder.Rename(FileName, PREVIOUS_NAME);
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!m_keepsNoPrevious)
                Log.Warn(
                    $"{PREVIOUS_NAME} can't be replaced, so progress is saved without a spare copy: {error.Message}"
                );
            m_keepsNoPrevious = true;
        }
    }

    T Mistyped<T>(string key, object value, string type, T fallback)
    {
        if (m_mistyped.Add(key))
            Log.Warn(
                $"{FileName} holds {SettingsJson.Show(value)} for {key}, which is not {type}, so it counts as {SettingsJson.Show(fallback!)}."
            );
        return fallback;
    }

    void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (m_values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        m_values[key] = value;
        HasChanges = true;
    }

    Dictionary<string, object>? Read(string name, bool mayBeDamaged = true)
    {
        if (!m_folder.Exists(name))
            return null;
        byte[] bytes;
        try
        {
            bytes = m_folder.Read(name);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new UnreadableSaveException(error);
        }
        if (SettingsJson.Parse(bytes) is { } values)
            return values;
        if (mayBeDamaged)
            m_damaged.Add(name);
        return null;
    }

    void SetDamagedFilesAside()
    {
        for (var number = 1; m_damaged.Count > 0; number++)
        {
            var aside = $"settings.damaged-{number}.json";
            if (m_folder.Exists(aside))
                continue;
            m_folder.Rename(m_damaged[0], aside);
            Log.Warn($"{m_damaged[0]} is damaged and was kept as {aside}.");
            m_setAside.Add(m_folder.Where(aside));
            m_damaged.RemoveAt(0);
        }
    }
}
