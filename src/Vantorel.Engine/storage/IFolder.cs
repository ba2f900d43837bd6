namespace Vantorel.Engine.Storage;

/// <summary>The few file operations that saving needs. Any of them may throw an <see cref="IOException"/>.</summary>
public interface IFolder : IDisposable
{
    /// <summary>Whether the folder holds a file of that name.</summary>
    bool Exists(string name);

    /// <summary>The whole of an existing file.</summary>
    byte[] Read(string name);

    /// <summary>Creates or replaces a file and returns once it is on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Rename(string from, string to);
}
