namespace Vantorel.Desktop.Tests;

/// <summary>A folder in which no file can be made, renamed or deleted, while its files can still be written.</summary>
internal static class Unwritable
{
    const UnixFileMode READ_ONLY =
        UnixFileMode.UserRead
        | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    /// <summary>Takes away the right to write, and for a user whom permissions don't stop, marks the folder immutable.</summary>
    /// <returns>Whether either of them holds.</returns>
    public static bool Make(string folder)
    {
        if (OperatingSystem.IsWindows())
            return false;
        File.SetUnixFileMode(folder, READ_ONLY);
        if (!TakesNewNames(folder))
            return true;
        ChildProcess.Run("", "chattr", "+i", folder);
        return !TakesNewNames(folder);
    }

    public static void Undo(string folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder))
            return;
        ChildProcess.Run("", "chattr", "-i", folder);
        File.SetUnixFileMode(folder, READ_ONLY | UnixFileMode.UserWrite);
    }

    static bool TakesNewNames(string folder)
    {
        string probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
