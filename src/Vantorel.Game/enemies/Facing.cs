namespace Vantorel.Game.Enemies;

/// <summary>
/// Turns a figure that is drawn facing right. A monster that turns while a wave grows it in mirrors only its picture,
/// since the wave has its scale.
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
