namespace Vantorel.Engine.Storage;

/// <summary>
/// A file of saved progress is there but can't be read, so nothing is known of its contents and nothing is done to it.
/// The message is one line, meant for the player.
/// </summary>
public sealed class UnreadableSaveException(Exception cause)
    : IOException($"Progress can't be read, and is left as it is: {OneLine(cause.Message)}", cause)
{
    static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
