namespace Vantorel.Engine.Tweens;

/// <summary>A tween of one value, which is read once and written at every step.</summary>
sealed class ValueTween<T>(object? owner, Func<T> get, float seconds, TweenStep<T> step) : Tween(owner, seconds)
{
    T m_from = default!;

    private protected override void Begin() => m_from = get();

    private protected override void Show(float time, float progress, bool notify) => step(m_from, time, progress);
}
