namespace Vantorel.Game.Level.Ground;

/// <summary>One upright slice of <see cref="Soil"/>: its strata, the light on its sides, and what lies in it.</summary>
sealed record SoilColumn(Mesh Fill, Mesh Relief, List<Prop> Buried);
