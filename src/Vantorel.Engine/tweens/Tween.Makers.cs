namespace Vantorel.Engine.Tweens;

// Each maker takes an owner: the entity or component that the tween ends with and is killed through.
// A tween without one outlives whatever started it.
public abstract partial class Tween
{
    /// <summary>Runs a number between two values.</summary>
    public static Tween Value(object? owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner, () => from, to, seconds, set);

    /// <summary>Runs a number to a value, from what <paramref name="get"/> gives when the delay ends.</summary>
    public static Tween Value(object? owner, Func<float> get, float to, float seconds, Action<float> set) =>
        From(owner, get, seconds, (from, _, progress) => set(float.Lerp(from, to, progress)));

    /// <summary>Runs a point or a size between two values.</summary>
    public static Tween Value(object? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Value(owner, () => from, to, seconds, set);

    /// <summary>Runs a point or a size to a value, from what <paramref name="get"/> gives when the delay ends.</summary>
    public static Tween Value(object? owner, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        From(owner, get, seconds, (from, _, progress) => set(Vector2.Lerp(from, to, progress)));

    /// <summary>Counts from one whole number to another.</summary>
    public static Tween Count(object? owner, int from, int to, float seconds, Action<int> set) =>
        From(owner, () => from, seconds, (_, _, progress) => set((int)Math.Round(double.Lerp(from, to, progress))));

    /// <summary>Calls <paramref name="action"/> after a while.</summary>
    public static Tween Call(object? owner, float seconds, Action action) => Sequence(owner).Wait(seconds).Then(action);

    /// <summary>Starts an empty sequence, to which steps are added at once.</summary>
    public static Sequence Sequence(object? owner) => new(owner);

    /// <summary>The general form: reads a start value when the delay ends and hands it to every step.</summary>
    public static Tween From<T>(object? owner, Func<T> get, float seconds, TweenStep<T> step) =>
        new ValueTween<T>(owner, get, seconds, step);
}
