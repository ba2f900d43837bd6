using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Level.Mechanisms.Islands;

/// <summary>A floating island, whose path shows as the rope that it is hauled along.</summary>
public sealed class ObjectIsland : PathGuide;
