namespace Vantorel.Engine.Objects.Messages;

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    /// <summary>Calls every listener at once.</summary>
    public void Raise() => Deliver(0, static (listener, _) => listener());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    /// <summary>Calls every listener at once with the value.</summary>
    public void Raise(T value) => Deliver(value, static (listener, v) => listener(v));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    /// <summary>Calls every listener at once with the values.</summary>
    public void Raise(T1 a, T2 b) => Deliver((a, b), static (listener, v) => listener(v.a, v.b));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    /// <summary>Calls every listener at once with the values.</summary>
    public void Raise(T1 a, T2 b, T3 c) => Deliver((a, b, c), static (listener, v) => listener(v.a, v.b, v.c));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    /// <summary>Calls every listener at once with the values.</summary>
    public void Raise(T1 a, T2 b, T3 c, T4 d) =>
        Deliver((a, b, c, d), static (listener, v) => listener(v.a, v.b, v.c, v.d));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3, T4, T5> : SignalBase<Action<T1, T2, T3, T4, T5>>
{
    /// <summary>Calls every listener at once with the values.</summary>
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Deliver((a, b, c, d, e), static (listener, v) => listener(v.a, v.b, v.c, v.d, v.e));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3, T4, T5, T6> : SignalBase<Action<T1, T2, T3, T4, T5, T6>>
{
    /// <summary>Calls every listener at once with the values.</summary>
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        Deliver((a, b, c, d, e, f), static (listener, v) => listener(v.a, v.b, v.c, v.d, v.e, v.f));
}
