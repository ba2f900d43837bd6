namespace Vantorel.Engine.Objects;

/// <summary>An entity or a component. Once destroyed it tests as gone, and its plain fields stay readable.</summary>
public interface IDestructible
{
    bool IsGone { get; }

    /// <summary>Destroys it before this call returns.</summary>
    void DestroyNow();
}
