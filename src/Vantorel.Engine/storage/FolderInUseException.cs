namespace Vantorel.Engine.Storage;

/// <summary>Another copy of the game holds the data folder. The message is meant for the player.</summary>
public sealed class FolderInUseException(string folder, Exception cause)
    : IOException($"The game is already running with the data folder {folder}.", cause);
