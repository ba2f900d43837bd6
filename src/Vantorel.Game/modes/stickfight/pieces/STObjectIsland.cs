using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>Draws a stick-fight platform's route: a line through its nodes and a marker on each.</summary>
public sealed class STObjectIsland : PathGuide;
