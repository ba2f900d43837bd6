namespace Vantorel.Engine.Templates;

/// <summary>A component that lays its piece out from its authored values: sizes it, repeats its blocks, strings its rope.</summary>
public interface IBuildable
{
    /// <summary>
    /// Called once when a template is built, parents first, after all authored values are set and before any hook. It
    /// may set values and add entities. A copy of the tree is not built again.
    /// </summary>
    void Build();
}
