namespace Vantorel.Engine.Storage;

/// <summary>The few file operations that saving needs. Any of them may throw an <see cref="IOException"/>.</summary>
public interface IFolder : IDisposable
{
    /// <summary>Whether the folder holds anything of that name, a file or not.</summary>
    bool Exists(string name);

    /// <summary>The whole of an existing file. Anything that is not a file, or that is too big to be one of the game's, throws.</summary>
    byte[] Read(string name);

    /// <summary>Creates or replaces a file and returns once it is on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Rename(string from, string to);

    /// <summary>Where a file is, as the player would look for it.</summary>
    string Where(string name) => name;
}
