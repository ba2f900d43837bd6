namespace Vantorel.Engine.Objects;

/// <summary>A component that decides from which point of the parent its entity's position is measured.</summary>
internal interface IAnchored
{
    /// <summary>Sets <see cref="Entity.Origin"/> for the present parent.</summary>
    void Reanchor();
}
