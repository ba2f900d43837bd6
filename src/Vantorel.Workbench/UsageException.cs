namespace Vantorel.Workbench;

/// <summary>A command was asked for something that does not exist or makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
