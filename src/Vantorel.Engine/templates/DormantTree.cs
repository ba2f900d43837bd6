namespace Vantorel.Engine.Templates;

/// <summary>A tree that <see cref="Template.Prepare"/> has built, waiting out of the scene to be woken.</summary>
public sealed class DormantTree
{
    readonly Entity m_root;
    bool m_isAwake;

    internal DormantTree(Entity root) => m_root = root;

    /// <summary>
    /// Puts the tree in the scene as the last child of its parent, then runs every <c>Created</c> and every
    /// <c>Enabled</c>: the rest of an instantiation.
    /// </summary>
    /// <exception cref="InvalidOperationException">It has been woken already.</exception>
    public Entity Wake()
    {
        if (m_isAwake)
            throw new InvalidOperationException($"{m_root.Path} has been woken already.");
        m_isAwake = true;
        m_root.Unshelve();
        m_root.Wake();
        return m_root;
    }
}
