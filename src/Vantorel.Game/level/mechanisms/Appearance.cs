namespace Vantorel.Game.Level.Mechanisms;

/// <summary>How things come into a running level.</summary>
public static class Appearance
{
    /// <summary>Grows from nothing to the size that it has now.</summary>
    public static Tween GrowIn(this Entity entity, float seconds)
    {
        Vector2 scale = entity.LocalScale;
        entity.LocalScale = Vector2.Zero;
        return entity.TweenScale(scale, seconds);
    }
}
