namespace Vantorel.Game.Enemies;

/// <summary>
/// Turns a figure that is drawn facing right. Only the figure is mirrored, so that the monster's own scale is left to the
/// wave that grows it and the power that shrinks it.
/// </summary>
public static class Facing
{
    /// <param name="side">Right if positive, left if negative; 0 changes nothing.</param>
    public static void Face(this Entity figure, float side)
    {
        if (side * figure.LocalScale.X < 0)
            figure.LocalScale *= new Vector2(-1, 1);
    }
}
