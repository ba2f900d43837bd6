namespace Vantorel.Game.Level.Mechanisms.Switches;

/// <summary>Marks the part of a lever that the ball pushes.</summary>
public sealed class ObjectSwitchChild : Component;
