namespace Vantorel.Game.Enemies.Parts;

/// <summary>A sighting of the ball, to the right (1) or to the left (-1).</summary>
public sealed record MonsterVisionData(bool isTrigger, int direction);
