namespace Vantorel.Game.Level.Mechanisms.Doors;

/// <summary>The throb by which a key that lies in the level catches the eye.</summary>
public static class KeyPulse
{
    const float SWELL = 0.15f;
    const float TIME = 0.2f;

    public static Tween Start(Entity key) =>
        key.TweenScale(key.LocalScale + new Vector2(SWELL), TIME).Eased(Ease.Linear).Looped(LoopType.Yoyo);
}
