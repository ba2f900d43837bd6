namespace Vantorel.Game.Level.Ground;

/// <summary>A family of sprites and how thickly it is strewn.</summary>
[Authored]
public sealed class Scatter
{
    /// <summary>A sprite that is listed twice comes twice as often.</summary>
    public Sprite[] sprites = [];

    /// <summary>The gap from one to the next.</summary>
    public Interval spacing = new(1, 2);

    public Interval scale = new(1, 1);

    /// <summary>The steepest ground that it stands on, as rise over run.</summary>
    public float slope = 0.3f;

    /// <summary>How far the wind leans it, as a share of its height.</summary>
    public float sway;

    /// <summary>How far it is turned either way, in degrees.</summary>
    public float turn;

    /// <summary>A size and a turn for one of them at a point.</summary>
    public Matrix3x2 Place(Vector2 at, RandomStream chance) =>
        Matrix3x2.CreateScale(scale.Pick(chance))
        * Matrix3x2.CreateRotation(chance.Range(-turn, turn) * MathX.Deg2Rad)
        * Matrix3x2.CreateTranslation(at);
}
