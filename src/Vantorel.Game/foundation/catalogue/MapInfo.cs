namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>A place in the catalogue: the index of a world and of a level in it.</summary>
public readonly record struct MapInfo(int world, int level);
