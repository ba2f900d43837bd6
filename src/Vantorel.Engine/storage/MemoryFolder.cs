namespace Vantorel.Engine.Storage;

/// <summary>A folder that never touches the disk. It outlives its stores, so a test can launch twice on it.</summary>
public sealed class MemoryFolder : IFolder
{
    readonly Dictionary<string, byte[]> m_files = [];

    /// <summary>The names of its files.</summary>
    public IReadOnlyCollection<string> Names => m_files.Keys;

    /// <inheritdoc/>
    public bool Exists(string name) => m_files.ContainsKey(name);

    /// <inheritdoc/>
    public byte[] Read(string name) => m_files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    /// <inheritdoc/>
    public void Write(string name, byte[] bytes) => m_files[name] = bytes;

    /// <inheritdoc/>
    public void Rename(string from, string to)
    {
        m_files[to] = Read(from);
        m_files.Remove(from);
    }

    /// <inheritdoc/>
    public void Dispose() { }
}
