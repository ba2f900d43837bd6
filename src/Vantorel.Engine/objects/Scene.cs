namespace Vantorel.Engine.Objects;

/// <summary>Searches of the whole world. They walk the tree, so keep what they find.</summary>
public static class Scene
{
    /// <summary>The entities without a parent, in their sibling order.</summary>
    public static IReadOnlyList<Entity> Roots => World.Current.Population.Roots;

    /// <summary>Every entity, active or not, parents before their children.</summary>
    public static IEnumerable<Entity> Entities() => Roots.ToArray().SelectMany(root => root.Tree());

    /// <summary>The first active entity with a tag, or none.</summary>
    public static Entity? FindWithTag(string tag) => Active().FirstOrDefault(entity => entity.Tag == tag);

    /// <summary>Every active entity with a tag, parents before their children.</summary>
    public static List<Entity> FindAllWithTag(string tag) => [.. Active().Where(entity => entity.Tag == tag)];

    /// <summary>The first entity of a name, active or not.</summary>
    public static Entity? FindNamed(string name) => Entities().FirstOrDefault(entity => entity.Name == name);

    /// <summary>The first component of a type on an active entity, or none.</summary>
    public static T? Find<T>()
        where T : class => Active().Select(entity => entity.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every component of a type on the active entities, parents before their children.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. Active().SelectMany(entity => entity.GetAll<T>())];

    /// <summary>Destroys every root that is not persistent, at once, and then builds a template in their place.</summary>
    public static Entity Replace(Template scene)
    {
        foreach (Entity root in Roots.Where(root => !root.IsPersistent).ToArray())
            root.DestroyNow();
        return scene.Instantiate();
    }

    static IEnumerable<Entity> Active() => Entities().Where(entity => entity.IsActive);
}
