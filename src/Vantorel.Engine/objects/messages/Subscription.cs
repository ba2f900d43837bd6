namespace Vantorel.Engine.Objects.Messages;

/// <summary>One listener's place on a signal.</summary>
public abstract class Subscription : IDisposable
{
    /// <summary>Whether <see cref="End"/> has been called, by hand or by the destruction of the component that listened.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>Stops listening at once, even in the middle of a raise.</summary>
    public void End()
    {
        if (IsEnded)
            return;
        IsEnded = true;
        Leave();
    }

    void IDisposable.Dispose()
    {
        End();
        GC.SuppressFinalize(this);
    }

    private protected abstract void Leave();
}
