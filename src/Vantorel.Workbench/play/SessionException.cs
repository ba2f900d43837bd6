namespace Vantorel.Workbench.Play;

/// <summary>A <see cref="GameSession"/> logged an error, or did not get where it should in time.</summary>
public sealed class SessionException(string message) : Exception(message);
