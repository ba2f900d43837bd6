namespace Vantorel.Engine.Physics.Geometry;

/// <summary>Where a sliding outline met another: how far it got, and the other's surface there.</summary>
internal readonly record struct Impact(float Distance, Vector2 Point, Vector2 Normal);
