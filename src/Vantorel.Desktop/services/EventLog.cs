/*
 * Records report lines in memory and, given a folder, in a file as well. Write always updates the
 * memory queue first, then has Append open the file on first use and rotate it when full. The
 * first failure to write ends file logging for this object, while the queue goes on.
 */
using System.Text;
using Vantorel.Engine.Storage;

namespace Vantorel.Desktop.Services;

/// <summary>Where reports end on a desktop: a log in the data folder, which with its predecessor stays under a bound.</summary>
/// <param name="folder">None keeps only <see cref="Recent"/>.</param>
public sealed class EventLog(string? folder) : IDisposable
{
    public const int MaxFileBytes = 256 << 10;

    const int KEPT_LINES = 500;

    readonly Queue<string> m_recent = [];
    string? m_path = folder is null ? null : Path.Combine(folder, "events.log");
    FileStream? m_file;

    /// <summary>This run's last lines, without their times.</summary>
    public IReadOnlyCollection<string> Recent => m_recent;

    public void Write(string line)
    {
        // Keeps each report on one line of the file.
        line = line.ReplaceLineEndings(" ");
        if (m_recent.Count == KEPT_LINES)
            m_recent.Dequeue();
        m_recent.Enqueue(line);
        if (m_path is null)
            return;
        try
        {
            Append(m_path, Encoding.UTF8.GetBytes($"{Calendar.UtcNow:u} {line}\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Events are no longer logged: {error.Message}");
            m_path = null;
        }
    }

    public void Dispose() => m_file?.Dispose();

    static FileStream Open(string path)
    {
        PlainFile.Require(path);
        // Append mode starts Position at the end of an existing file, so the size check counts
        // earlier runs. Without a buffer, each line goes to the system at once.
        return new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    void Append(string path, byte[] bytes)
    {
        m_file ??= Open(path);
        // With 262,100 bytes written, a line of 60 would pass 262,144, so the file becomes
        // events.previous.log, replacing the last one, and the line starts a new file.
        if (m_file.Position + bytes.Length > MaxFileBytes)
        {
            m_file.Dispose();
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            m_file = Open(path);
        }
        m_file.Write(bytes);
    }
}
