namespace Vantorel.Game.Level.Mechanisms;

/// <summary>How things come into a running level.</summary>
public static class Appearance
{
    /// <summary>Grows from nothing to the size that it has now.</summary>
    public static Tween GrowIn(this Entity entity, float seconds) => entity.GrowIn(entity.LocalScale, seconds);

    /// <summary>Grows from nothing to <paramref name="scale"/>.</summary>
    public static Tween GrowIn(this Entity entity, Vector2 scale, float seconds)
    {
        entity.LocalScale = Vector2.Zero;
        return entity.TweenScale(scale, seconds);
    }
}
