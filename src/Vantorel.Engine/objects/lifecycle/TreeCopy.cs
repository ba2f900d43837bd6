/*
 * Copies an entity tree in two passes that share m_twins, the map from each original to its copy.
 * CopyShape creates all entities and components first, and only then does CopyMembers fill in
 * authored values. A reference can therefore point anywhere in the tree and still find its twin.
 */
using System.Collections;

namespace Vantorel.Engine.Objects.Lifecycle;

/// <summary>Makes a dormant copy of a tree: first its shape, then its authored values with references remapped.</summary>
internal sealed class TreeCopy
{
    readonly Dictionary<object, object> m_twins = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> m_originals = [];

    public static Entity Of(Entity original, Entity? parent)
    {
        TreeCopy copy = new();
        Entity root = Entity.CreateDormant(original.Name, parent);
        copy.CopyShape(original, root, root);
        foreach (Component component in copy.m_originals)
            copy.CopyMembers(component, copy.m_twins[component]);
        return root;
    }

    void CopyShape(Entity original, Entity twin, Entity root)
    {
        m_twins[original] = twin;
        (twin.Tag, twin.Layer, twin.Source) = (original.Tag, original.Layer, original.Source);
        twin.SetLocalPlacement(original.LocalPosition, original.LocalRotation, original.LocalScale);
        twin.SetActive(original.IsActiveSelf);
        foreach (Component component in original.Components)
        {
            var blank = (Component)Activator.CreateInstance(component.GetType())!;
            twin.Attach(blank);
            m_twins[component] = blank;
            m_originals.Add(component);
        }
        foreach (Entity child in original.Children)
        {
            // When the parent lies inside the original, the new root is already among the children
            // walked here, and must not be copied into itself.
            if (child != root)
                CopyShape(child, twin.CreateDormantChild(child.Name), root);
        }
    }

    /// <summary>
    /// Returns the twin because a struct's twin is a box: the caller has to store that box to keep
    /// the values set in it.
    /// </summary>
    object CopyMembers(object original, object twin)
    {
        foreach (AuthoredMember member in AuthoredMember.Of(original.GetType()))
            member.Set(twin, CopyValue(member.Get(original)));
        return twin;
    }

    /// <summary>
    /// Assets are shared, and an entity or component outside the tree has no twin, so the reference
    /// stays as it is. Arrays must be matched before IList, which they also implement, because
    /// their size is fixed and Add would throw.
    /// </summary>
    object? CopyValue(object? value) =>
        value switch
        {
            null or string or Asset => value,
            Entity or Component => m_twins.GetValueOrDefault(value, value),
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary map => CopyMap(map),
            _ when AuthoredMember.Of(value.GetType()).Count > 0 => CopyMembers(value, Blank<object>(value)),
            _ => value,
        };

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList list)
    {
        // A read-only list cannot be filled through Add, so the copy shares it.
        if (list.IsReadOnly)
            return list;
        IList copy = Blank<IList>(list);
        foreach (object? item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    /// <summary>
    /// Keys are carried over as they are; only the values go through CopyValue.
    /// </summary>
    IDictionary CopyMap(IDictionary map)
    {
        IDictionary copy = Blank<IDictionary>(map);
        foreach (DictionaryEntry entry in map)
            copy.Add(entry.Key, CopyValue(entry.Value));
        return copy;
    }

    /// <summary>
    /// The type needs a parameterless constructor, public or not, unless it is a struct.
    /// </summary>
    static T Blank<T>(object like) => (T)Activator.CreateInstance(like.GetType(), nonPublic: true)!;
}
