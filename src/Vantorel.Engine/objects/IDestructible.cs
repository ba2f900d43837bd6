namespace Vantorel.Engine.Objects;

/// <summary>An entity or a component. Once destroyed it tests as gone, and its plain fields stay readable.</summary>
public interface IDestructible
{
    /// <summary>Whether it has been destroyed. It turns true once its destruction hooks have run.</summary>
    bool IsGone { get; }

    /// <summary>Destroys it before this call returns.</summary>
    void DestroyNow();
}
