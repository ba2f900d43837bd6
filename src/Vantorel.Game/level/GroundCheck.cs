namespace Vantorel.Game.Level;

/// <summary>Lets a piece's rule for <c>./dev check</c> look for ground in a level that is not running.</summary>
public static class GroundCheck
{
    const float REACH = 150;
    const float STRIDE = 0.25f;

    /// <summary>
    /// Whether a line from the piece, or from a point of it, meets ground or a wall that is no part of it within
    /// <paramref name="reach"/>, or within the level's own reach when none is given.
    /// </summary>
    public static bool HasGroundAlong(
        this ContentCheck check,
        Entity piece,
        Vector2 direction,
        Vector2? from = null,
        float reach = REACH
    ) => check.GroundDistanceAlong(piece, direction, from, reach) is not null;

    /// <summary>How far along such a line the first ground lies, to a quarter of a unit; none within the reach.</summary>
    public static float? GroundDistanceAlong(
        this ContentCheck check,
        Entity piece,
        Vector2 direction,
        Vector2? from = null,
        float reach = REACH
    )
    {
        Vector2 start = from ?? piece.Position;
        Vector2 stride = direction.Normalized() * STRIDE;
        Collider[] grounds =
        [
            .. check
                .Root!.GetAllInChildren<Collider>()
                .Where(collider => !collider.IsTrigger && !collider.Entity.IsWithin(piece))
                .Where(collider => collider.Entity.Layer.Name == "ground"),
        ];
        for (int i = 1; i <= (int)(reach / STRIDE); i++)
        {
            Vector2 point = start + stride * i;
            if (grounds.Any(ground => ground.Bounds.Contains(point) && ground.Contains(point)))
                return i * STRIDE;
        }
        return null;
    }
}
