namespace Vantorel.Game.Level;

/// <summary>Lays copies of a piece evenly from here to another point, in a line or along an arch.</summary>
public sealed class PieceRow : Component, IBuildable
{
    const int MAX_COUNT = 200;

    [Authored]
    Template Piece { get; set; } = null!;

    /// <summary>The last piece's place, in the same coordinates as this entity's.</summary>
    [Authored]
    Vector2 To { get; set; }

    [Authored]
    int Count { get; set; } = 3;

    /// <summary>How far the middle rises above the straight line.</summary>
    [Authored]
    float Arch { get; set; }

    public void Build()
    {
        if (Count is < 2 or > MAX_COUNT)
            throw new ContentException(Entity.Source, $"a row holds from 2 to {MAX_COUNT} pieces");
        for (int i = 0; i < Count; i++)
        {
            float t = i / (Count - 1f);
            Vector2 place = (To - Entity.LocalPosition) * t + new Vector2(0, 4 * Arch * t * (1 - t));
            Piece.Instantiate(Entity, piece => piece.LocalPosition = place);
        }
    }
}
