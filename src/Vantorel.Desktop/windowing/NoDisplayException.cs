namespace Vantorel.Desktop.Windowing;

/// <summary>No window can be opened here. The message says why, in one line.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Vantorel cannot open a window: {reason}.");
