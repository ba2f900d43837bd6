namespace Vantorel.Engine.Host;

/// <summary>A file that the host keeps warnings and errors in, which a notice may send the player to.</summary>
public interface ILogFile
{
    /// <summary>Whether the latest entry reached the file. When it did not, a notice has to say what it would have.</summary>
    bool IsWritten { get; }
}
