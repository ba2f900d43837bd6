namespace Vantorel.Engine.Objects;

/// <summary>A named node of the scene: a placement, the components that give it behaviour, and its children.</summary>
public sealed partial class Entity : IDestructible
{
    readonly List<Entity> m_children = [];

    // Replaced, never edited, so that a callback may add or remove components while they are being visited.
    Component[] m_components = [];

    Entity(string name)
    {
        TreeBuilder.CountEntity();
        Name = name;
    }

    /// <summary>Its name among its siblings, which <see cref="Path"/> and the log show. It need not be unique.</summary>
    public string Name { get; set; }

    /// <summary>What kind of thing this is to others; empty for none.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The collision layer of this entity's colliders.</summary>
    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (Component component in m_components)
                component.LayerChanged();
        }
    }

    /// <summary>The entity that it lies under; none for a root. <see cref="SetParent"/> changes it.</summary>
    public Entity? Parent { get; private set; }

    /// <summary>The children in order. Copy the list before a loop that re-parents or destroys them at once.</summary>
    public IReadOnlyList<Entity> Children => m_children;

    /// <summary>The components in the order in which they were added. A span being walked is not changed by adding or removing one.</summary>
    public ReadOnlySpan<Component> Components => m_components;

    /// <summary>The line of content that placed this entity, if any did.</summary>
    public SourcePosition Source { get; internal set; }

    /// <summary>The names from the root down to this entity.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children, which in the UI is the drawing order. Writes are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.AnnounceChildrenChanged();
        }
    }

    List<Entity> Siblings => Parent?.m_children ?? World.Current.Population.Roots;

    /// <summary>Makes an empty, active entity at its parent's origin.</summary>
    public static Entity Create(string name, Entity? parent = null)
    {
        Entity entity = CreateDormant(name, parent);
        entity.Wake();
        return entity;
    }

    /// <summary>Whether <see cref="Tag"/> is this one.</summary>
    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Adds a component. <paramref name="setUp"/> stands in for authored values: it runs before any hook.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        T component = new();
        Attach(component);
        setUp?.Invoke(component);
        component.CatchUp();
        return component;
    }

    /// <summary>The first component of a type, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in m_components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that this entity cannot do without.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Every component of a type on this entity.</summary>
    public List<T> GetAll<T>()
        where T : class => [.. m_components.OfType<T>()];

    /// <summary>The first component of a type on this entity or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < m_children.Count; i++)
            found = m_children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every component of a type on this entity and below it, active or not.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class => [.. Tree().SelectMany(entity => entity.m_components).OfType<T>()];

    /// <summary>The nearest component of a type on this entity or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The entity at a path of names such as <c>panel/title</c> or <c>../door</c>, active or not.</summary>
    public Entity? Find(string path)
    {
        Entity? entity = this;
        foreach (Range part in path.AsSpan().Split('/'))
            entity = entity?.Neighbour(path.AsSpan()[part]);
        return entity;
    }

    /// <summary>This entity and everything below it, parents before their children.</summary>
    public IEnumerable<Entity> Tree()
    {
        Stack<Entity> open = new([this]);
        while (open.TryPop(out Entity? entity))
        {
            for (int i = entity.m_children.Count - 1; i >= 0; i--)
                open.Push(entity.m_children[i]);
            yield return entity;
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    /// <param name="keepWorld">Whether it stays where it is in the world, rather than keeping its local placement.</param>
    /// <param name="parent">The new parent; none, or one that is gone, makes this a root. A parent inside this tree throws.</param>
    public void SetParent(Entity? parent, bool keepWorld = true)
    {
        if (parent is { IsGone: true })
            parent = null;
        if (parent == Parent || IsGone)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        (Vector2 position, float rotation, Vector2 scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        Get<IAnchored>()?.Reanchor();
        if (keepWorld)
            KeepWorldPlacement(position, rotation, scale);
        MarkMoved(this);
        AnnounceReparented();
        RefreshActivity();
    }

    /// <summary>Calls the <see cref="HandlerAttribute"/> methods of that name on this entity; logs an error if none fits.</summary>
    public void Send(string message) => Send(message, Handler.NoArgument);

    /// <inheritdoc cref="Send(string)"/>
    public void Send(string message, object? argument)
    {
        if (!TrySend(message, argument) && !IsGone)
            Log.Error($"{Path} has no receiver for \"{message}\".");
    }

    /// <summary>Sends a message that needs no receiver, and tells whether it found one.</summary>
    public bool TrySend(string message) => TrySend(message, Handler.NoArgument);

    /// <inheritdoc cref="TrySend(string)"/>
    public bool TrySend(string message, object? argument)
    {
        bool received = false;
        foreach (Component component in m_components)
            received |= component.Receive(message, argument);
        return received;
    }

    /// <summary>Whether one of this entity's components has a handler of that name.</summary>
    public bool Handles(string message) => m_components.Any(c => c.Kind.HandlersNamed(message).Length > 0);

    /// <summary>Whether one of those handlers would take an argument of that type.</summary>
    public bool Handles(string message, Type argument) =>
        m_components
            .SelectMany(c => c.Kind.HandlersNamed(message))
            .Any(handler => handler.Parameter?.IsAssignableFrom(argument) ?? true);

    /// <summary>
    /// Copies this tree with its present authored values, at the same local placement under <paramref name="parent"/>.
    /// References inside the tree follow into the copy; those that lead outside are kept.
    /// </summary>
    /// <param name="setUp">Runs before any hook of the copy.</param>
    /// <param name="parent">Where the copy is placed; none makes it a root.</param>
    public Entity Copy(Entity? parent, Action<Entity>? setUp = null)
    {
        Entity copy = TreeCopy.Of(this, parent);
        setUp?.Invoke(copy);
        copy.Wake();
        return copy;
    }

    /// <summary>The path, for messages.</summary>
    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Entity = this;
        m_components = [.. m_components, component];
        m_hearsMoves |= component.Kind.Overrides(Hooks.Moved);
        (component as IAnchored)?.Reanchor();
    }

    internal void Detach(Component component) => m_components = Array.FindAll(m_components, c => c != component);

    Entity? Neighbour(ReadOnlySpan<char> name)
    {
        if (name is ".")
            return this;
        if (name is "..")
            return Parent;
        foreach (Entity child in m_children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    void Link(Entity? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Parent?.AnnounceChildrenChanged();
    }

    void Unlink()
    {
        Siblings.Remove(this);
        Parent?.AnnounceChildrenChanged();
    }

    void AnnounceChildrenChanged()
    {
        foreach (Component component in m_components)
            component.Call(Hooks.ChildrenChanged);
    }

    void AnnounceReparented()
    {
        foreach (Component component in m_components)
            component.Call(Hooks.Reparented);
        for (int i = 0; i < m_children.Count; i++)
            m_children[i].AnnounceReparented();
    }
}
