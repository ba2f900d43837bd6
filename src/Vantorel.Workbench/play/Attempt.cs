namespace Vantorel.Workbench.Play;

/// <summary>The records of one go at a level. They stay readable after the game has moved on to the next.</summary>
public sealed record Attempt(GameInfo Info, LevelResult Result);
