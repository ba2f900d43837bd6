namespace Vantorel.Engine.Objects;

// Activation and destruction.
public sealed partial class Entity
{
    // A tree under construction is dormant: it has its shape and values, and none of its hooks has run.
    bool m_dormant;
    bool m_dying;

    /// <summary>This entity's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this entity and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <inheritdoc/>
    public bool IsGone { get; private set; }

    /// <summary>Whether this root outlives <see cref="Scene.Replace"/>.</summary>
    public bool IsPersistent { get; private set; }

    /// <summary>Switches this entity and its children on or off. Switching off ends their routines.</summary>
    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this entity a root that outlives <see cref="Scene.Replace"/>.</summary>
    public void Persist()
    {
        SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Destroys this tree at the end of the tick, or after a delay in game time. The earliest request wins.</summary>
    public void Destroy(float delay = 0) => World.Current.Population.Doom(this, delay);

    /// <summary>Empties a container at once, so that it can be filled and counted in the same frame.</summary>
    public void DestroyChildren()
    {
        while (Children is [.., var last])
            last.DestroyNow();
    }

    /// <summary>Destroys this tree before the call returns. A second call, or one during the destruction, does nothing.</summary>
    public void DestroyNow()
    {
        if (m_dying || IsGone)
            return;
        m_dying = true;
        RefreshActivity();
        Dismantle();
        Unlink();
    }

    internal static Entity CreateDormant(string name, Entity? parent)
    {
        Entity entity = CreateShelved(name, parent);
        entity.Unshelve();
        return entity;
    }

    /// <summary>
    /// Makes the root of a dormant tree that lies under its parent, as its placement sees it, but out of the scene: no
    /// search finds it and no parent lists it until <see cref="Unshelve"/>.
    /// </summary>
    internal static Entity CreateShelved(string name, Entity? parent) =>
        new(name) { m_dormant = true, Parent = parent.Exists() ? parent : null };

    /// <summary>Puts a shelved root into the scene, as the last of its parent's children or the last root.</summary>
    internal void Unshelve() => Link(Parent);

    /// <summary>Makes a child of a dormant tree, which wakes with it.</summary>
    internal Entity CreateDormantChild(string name)
    {
        Entity child = new(name);
        child.Link(this);
        return child;
    }

    internal void Wake()
    {
        m_dormant = false;
        RefreshActivity();
    }

    void RefreshActivity()
    {
        bool active = IsActiveSelf && !m_dormant && !m_dying && !IsGone && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;

        List<Component> affected = [];
        Propagate(active, affected);
        if (active)
            Activate(affected);
        else
            affected.ForEach(static component => component.Suspend());
        Parent?.AnnounceChildrenChanged();
    }

    void Propagate(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(m_components);
        foreach (Entity child in m_children)
        {
            if (child is { IsActiveSelf: true, m_dormant: false, m_dying: false })
                child.Propagate(active, affected);
        }
    }

    // The engine's components go first in both rounds, so that the game's hooks find bodies and rigs ready.
    static void Activate(List<Component> components)
    {
        Round(engine: true, static component => component.CreateOnce());
        Round(engine: false, static component => component.CreateOnce());
        Round(engine: true, static component => component.CatchUp());
        Round(engine: false, static component => component.CatchUp());

        void Round(bool engine, Action<Component> step)
        {
            foreach (Component component in components)
            {
                if (component.Kind.IsEngine == engine)
                    step(component);
            }
        }
    }

    void Dismantle()
    {
        m_dying = true;
        foreach (Component component in m_components)
            component.Retire();
        foreach (Entity child in m_children.ToArray())
        {
            if (child.Parent == this)
                child.Dismantle();
        }
        IsGone = true;
    }
}
