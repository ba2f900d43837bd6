namespace Vantorel.Game.Level.Ground;

/// <summary>A layer of the fill: how deep it begins, and its tint.</summary>
[Authored]
public sealed class Stratum
{
    public float depth;
    public Color tint = Color.White;
}
