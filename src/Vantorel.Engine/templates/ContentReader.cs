using System.Collections;
using System.Reflection;

namespace Vantorel.Engine.Templates;

/// <summary>
/// Turns content into values of any authored type: numbers, texts, vectors, enumerations, lists, maps, records, assets
/// by key, entities and components by path, and whatever is an <see cref="IAuthoredValue{TSelf}"/>.
/// </summary>
public sealed class ContentReader
{
    const string TYPE_KEY = "type";

    static readonly Dictionary<Type, Func<ContentReader, Node, object?>> s_readers = new()
    {
        [typeof(Node)] = (_, node) => node,
        [typeof(string)] = (_, node) => node.AsText(),
        [typeof(bool)] = (_, node) => node.AsBool(),
        [typeof(int)] = (_, node) => node.AsInt(),
        [typeof(long)] = (_, node) => (long)node.AsInt(),
        [typeof(float)] = (_, node) => node.AsFloat(),
        [typeof(Vector2)] = (_, node) => node.AsVector(),
        [typeof(Entity)] = (reader, node) => reader.FindEntity(node),
    };

    readonly Entity? m_root;

    /// <summary>A reader for content that lies outside any tree.</summary>
    public ContentReader() { }

    internal ContentReader(Entity root) => m_root = root;

    /// <summary>The entity whose component is being read, if any.</summary>
    public Entity? Owner { get; internal set; }

    /// <summary>Reads a value of a type that content can write, or throws a <see cref="ContentException"/>.</summary>
    public T Read<T>(Node node) => (T)Read(typeof(T), node)!;

    /// <inheritdoc cref="Read{T}(Node)"/>
    public object? Read(Type type, Node node)
    {
        if (!s_readers.TryGetValue(type, out Func<ContentReader, Node, object?>? read))
            s_readers[type] = read = ReaderFor(type);
        return read(this, node);
    }

    /// <summary>Makes a record from a map of its authored members. For an abstract type, <c>type</c> names the class.</summary>
    public object ReadRecord(Type type, Node map)
    {
        if (type.IsAbstract)
        {
            Node name = map.Require(TYPE_KEY);
            type = World.Current.Types.Find(type, name.AsText(), name, TYPE_KEY);
            map = map.Without(TYPE_KEY);
        }
        object record = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(record, map);
        return record;
    }

    /// <summary>Sets an object's authored members from a map, and rejects it when a required one stays unset.</summary>
    public void Fill(object target, Node map)
    {
        foreach ((Node key, Node value) in map.AsMap())
            Set(target, AuthoredMember.Named(target.GetType(), key), value);
        RequireComplete(target, map.Position);
    }

    /// <summary>
    /// The entity that a reference names. The path is tried from the owner, then from everything below the owner, and so
    /// on outwards to the template's root: the nearest match wins, and a unique name is enough.
    /// </summary>
    public Entity FindEntity(Node reference)
    {
        string path = reference.AsText();
        foreach (Entity scope in Scopes())
        {
            Entity? found = scope.Find(path) ?? (path.StartsWith('.') ? null : FindBelow(scope, path));
            if (found is not null && found.IsWithin(m_root!))
                return found;
        }
        throw reference.Unknown("entity", m_root?.Tree().Select(entity => entity.Name) ?? []);
    }

    /// <summary>The owner and the entities above it, as far as the template's root.</summary>
    internal IEnumerable<Entity> Scopes()
    {
        for (Entity? scope = Owner; scope is not null; scope = scope == m_root ? null : scope.Parent)
            yield return scope;
    }

    internal void Set(object target, AuthoredMember member, Node value)
    {
        bool clears = value.IsNull && !member.Type.IsValueType && !member.IsRequired;
        try
        {
            member.Set(target, clears ? null : Read(member.Type, value));
        }
        catch (ArgumentException refusal)
        {
            throw value.Error($"{member.Name}: {refusal.Message}");
        }
    }

    internal void RequireComplete(object target, SourcePosition position)
    {
        foreach (AuthoredMember member in AuthoredMember.Of(target.GetType()))
        {
            if (!member.IsRequired || member.Get(target) is not null)
                continue;
            Component? beside = target is Component { Entity: var entity } ? ComponentOn(entity, member.Type) : null;
            member.Set(
                target,
                beside ?? throw new ContentException(position, $"{target.GetType().Name} needs '{member.Name}'")
            );
        }
    }

    static Entity? FindBelow(Entity scope, string path) =>
        scope.Tree().Select(entity => entity.Find(path)).FirstOrDefault(found => found is not null);

    static Component? ComponentOn(Entity entity, Type type, int skip = 0)
    {
        foreach (Component component in entity.Components)
        {
            if (type.IsInstanceOfType(component) && skip-- == 0)
                return component;
        }
        return null;
    }

    static Func<ContentReader, Node, object?> ReaderFor(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return (reader, node) => node.IsNull ? null : reader.Read(inner, node);
        if (type.GetInterfaces().Any(i => IsGeneric(i, typeof(IAuthoredValue<>)) && i.GenericTypeArguments[0] == type))
        {
            return typeof(ContentReader)
                .GetMethod(nameof(ReadOwnSyntax), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type)
                .CreateDelegate<Func<ContentReader, Node, object?>>();
        }
        return type switch
        {
            { IsEnum: true } => (_, node) => ReadEnum(type, node),
            { IsArray: true } => (reader, node) => reader.ReadArray(type.GetElementType()!, node),
            _ when IsGeneric(type, typeof(IReadOnlyList<>)) => (reader, node) =>
                reader.ReadArray(type.GenericTypeArguments[0], node),
            _ when IsGeneric(type, typeof(List<>)) => (reader, node) =>
                Activator.CreateInstance(type, [reader.ReadArray(type.GenericTypeArguments[0], node)]),
            _ when IsGeneric(type, typeof(Dictionary<,>)) => (reader, node) => reader.ReadMap(type, node),
            _ when type.IsAssignableTo(typeof(Asset)) => (_, node) => ReadAsset(type, node),
            _ when type.IsAssignableTo(typeof(Component)) || type.IsInterface => (reader, node) =>
                reader.FindComponent(type, node),
            _ => (reader, node) => reader.ReadRecord(type, node),
        };
    }

    static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static object? ReadOwnSyntax<T>(ContentReader reader, Node node)
        where T : IAuthoredValue<T> => T.Read(node, reader);

    // Case and dashes do not count, so TopLeft can be written top-left. Flags are a list.
    static object ReadEnum(Type type, Node node)
    {
        if (node.IsList && type.IsDefined(typeof(FlagsAttribute)))
            return Enum.ToObject(
                type,
                node.Items.Aggregate(0L, (all, flag) => all | Convert.ToInt64(ReadEnum(type, flag)))
            );
        string wanted = node.AsText().Replace("-", "");
        string[] names = Enum.GetNames(type);
        string? name = Array.Find(names, n => n.Equals(wanted, StringComparison.OrdinalIgnoreCase));
        return Enum.Parse(type, name ?? throw node.Unknown(type.Name, names));
    }

    static Asset ReadAsset(Type type, Node key)
    {
        Asset asset =
            World.Current.Assets.Find(type, key.AsText()) ?? throw AssetLibrary.Unknown(AssetLibrary.KindOf(type), key);
        return type.IsInstanceOfType(asset) ? asset : throw key.Error($"{key} is not a {type.Name}");
    }

    Array ReadArray(Type itemType, Node node)
    {
        IReadOnlyList<Node> items = node.AsList();
        var array = Array.CreateInstance(itemType, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(Read(itemType, items[i]), i);
        return array;
    }

    IDictionary ReadMap(Type type, Node node)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach ((Node key, Node value) in node.AsMap())
            map[Read(type.GenericTypeArguments[0], key)!] = Read(type.GenericTypeArguments[1], value);
        return map;
    }

    // "path#2" is the second component of the wanted type on that entity.
    Component FindComponent(Type type, Node reference)
    {
        string[] parts = reference.AsText().Split('#', 2);
        Entity entity = FindEntity(new Node(reference.Position, parts[0]));
        int ordinal = parts.Length == 2 ? new Node(reference.Position, parts[1]).AsInt() : 1;
        return ComponentOn(entity, type, ordinal - 1) ?? throw reference.Error($"{reference} has no {type.Name}");
    }
}
