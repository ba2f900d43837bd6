namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>Layout and motion that several hazards share.</summary>
static class HazardExtensions
{
    /// <summary>Fills a width with whole copies of a tiled picture, stretched a little to fit.</summary>
    public static void TileWhole(this SpriteRenderer picture, float width)
    {
        float tile = picture.Sprite!.Size.X;
        float tiled = tile * MathF.Max(1, MathF.Round(width / tile));
        picture.Size = picture.Size with { X = tiled };
        picture.Entity.LocalScale = new(width / tiled, 1);
    }

    public static void TurnForEver(this Entity entity, bool clockwise, float secondsPerTurn) =>
        entity
            .TweenLocalRotation(entity.LocalRotation + (clockwise ? -360 : 360), secondsPerTurn, shortest: false)
            .Eased(Ease.Linear)
            .Looped();
}
