namespace Vantorel.Game.Enemies.Flyers;

/// <summary>The moth: a flyer that harms nothing, and that nothing harms.</summary>
public sealed class ObjectMonsterFly4 : Component;
