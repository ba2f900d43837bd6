/*
 * Checks how an error log words its entries and whether it reports the latest one as written, with
 * a temporary folder made for each case and a StringWriter standing in for the terminal.
 */
using Vantorel.Engine.Host;

namespace Vantorel.Desktop.Tests;

public sealed class ErrorLogTests : IDisposable
{
    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    /// <summary>
    /// A message that already starts with its level is left alone. In the second case "Error:"
    /// occurs only further in, so the level still goes in front, and the message's own colon serves
    /// as the separator.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Error, "Error: the line dropped", "Error: the line dropped")]
    [InlineData(LogLevel.Error, ": HTTP Error: HTTP 500", "Error: HTTP Error: HTTP 500")]
    [InlineData(LogLevel.Warning, "the fan is loose", "Warning: the fan is loose")]
    public void EachEntryNamesItsLevelOnce(LogLevel level, string message, string entry)
    {
        StringWriter terminal = new();
        new ErrorLog(m_folder, terminal).Write(level, message);

        Assert.Equal(entry, terminal.ToString().TrimEnd());
        Assert.EndsWith($" {entry}", File.ReadAllText(Path.Combine(m_folder, "errors.log")).TrimEnd());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("gone", false)]
    [InlineData("errors.log", false)]
    public void ItSaysWhetherTheLatestEntryReachedTheFile(string obstacle, bool written)
    {
        // "gone" names a folder that is never created, and "errors.log" puts a folder where the
        // file belongs.
        string folder = obstacle == "gone" ? Path.Combine(m_folder, "gone") : m_folder;
        if (obstacle == "errors.log")
            Directory.CreateDirectory(Path.Combine(m_folder, obstacle));
        ErrorLog log = new(folder, new StringWriter());

        log.Write(LogLevel.Warning, "the disk is full");

        Assert.Equal(written, log.IsWritten);
    }
}
