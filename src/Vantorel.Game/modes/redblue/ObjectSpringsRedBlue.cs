using Vantorel.Game.Level.Mechanisms.Springs;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>A spring of the two-ball mode. While either ball is on one, none of them kicks the other.</summary>
public sealed class ObjectSpringsRedBlue : ObjectSprings;
