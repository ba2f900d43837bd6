using System.Runtime.InteropServices;

namespace Vantorel.Engine.Storage;

/// <summary>
/// Tells a plain file from a pipe, a device or a folder without opening it: opening a pipe waits for a writer, and a
/// device may never end.
/// </summary>
public static class PlainFile
{
    const int CURRENT_FOLDER = -100;
    const uint ASK_FOR_TYPE = 1;
    const int STATUS_BYTES = 256;
    const int MODE_AT = 28;
    const int TYPE_BITS = 0xF000;
    const int PLAIN_TYPE = 0x8000;

    static bool s_canAsk = OperatingSystem.IsLinux();

    /// <summary>Whether the path, once links are followed, is a plain file. True also where the system can't tell.</summary>
    public static bool Is(string path)
    {
        if (!s_canAsk)
            return !Directory.Exists(path);
        byte[] status = new byte[STATUS_BYTES];
        try
        {
            // Where it has no answer, opening the file says what is wrong, if anything.
            if (statx(CURRENT_FOLDER, path, 0, ASK_FOR_TYPE, status) != 0)
                return true;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            s_canAsk = false;
            return Is(path);
        }
        return (BitConverter.ToUInt16(status, MODE_AT) & TYPE_BITS) == PLAIN_TYPE;
    }

    /// <summary>Lets a plain file pass, or a path with nothing there yet.</summary>
    /// <exception cref="IOException">Something else is there. The message is meant for the player.</exception>
    public static void Require(string path)
    {
        if (!Is(path))
            throw new IOException($"{path} is not a file.");
    }

    // The layout of its answer is the same on every processor, unlike that of the older calls.
    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, byte[] status);
}
