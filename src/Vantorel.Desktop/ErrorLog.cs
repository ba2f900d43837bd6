using Vantorel.Engine.Storage;

namespace Vantorel.Desktop;

/// <summary>Warnings, errors and crashes, on the terminal and in a file of the data folder that stays small.</summary>
/// <param name="terminal">Where the player sees them: the standard error stream unless another is given.</param>
public sealed class ErrorLog(string folder, TextWriter? terminal = null) : ILogFile
{
    const int MOST_BYTES = 256 << 10;

    /// <summary>An error in a frame hook would otherwise be written sixty times a second.</summary>
    const int MOST_MESSAGES = 200;

    readonly string m_path = Path.Combine(folder, "errors.log");
    readonly HashSet<string> m_written = [];
    readonly TextWriter m_terminal = terminal ?? Console.Error;

    /// <summary>Whether something other than a file stands at the path, which is then left alone; or no folder is named.</summary>
    bool m_isRefused = string.IsNullOrWhiteSpace(folder);

    /// <inheritdoc/>
    public bool IsWritten { get; private set; } = true;

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info && m_written.Count < MOST_MESSAGES && m_written.Add(message))
            Append(Entry(level, message));
    }

    /// <summary>Puts an entry in the file, where it can be written, and says nothing about it on the terminal.</summary>
    public void WriteQuietly(LogLevel level, string message) => Append(Entry(level, message), quietly: true);

    public void WriteCrash(object error)
    {
        Append($"Crash: {error}");
        m_terminal.WriteLine(
            m_isRefused ? "Vantorel has to close." : $"Vantorel has to close. The error is in {m_path}."
        );
    }

    /// <summary>The level once in front of the message, which may already begin with it or with a stray colon.</summary>
    static string Entry(LogLevel level, string message)
    {
        string text = message.TrimStart(':', ' ');
        return text.StartsWith($"{level}:", StringComparison.OrdinalIgnoreCase) ? text : $"{level}: {text}";
    }

    void Append(string entry, bool quietly = false)
    {
        TextWriter terminal = quietly ? TextWriter.Null : m_terminal;
        terminal.WriteLine(entry);
        if (m_isRefused)
        {
            IsWritten = false;
            return;
        }
        // Opening a pipe would wait for a reader, and a device takes whatever it is given.
        if (!PlainFile.Is(m_path))
        {
            m_isRefused = true;
            IsWritten = false;
            terminal.WriteLine($"{m_path} is not a file, so errors are shown here only.");
            return;
        }
        try
        {
            if (new FileInfo(m_path) is { Exists: true, Length: > MOST_BYTES })
                File.Move(m_path, Path.ChangeExtension(m_path, "previous.log"), overwrite: true);
            File.AppendAllText(m_path, $"{DateTime.UtcNow:u} {entry}\n");
            IsWritten = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            IsWritten = false;
            terminal.WriteLine($"{m_path} cannot be written: {error.Message}");
        }
    }
}
