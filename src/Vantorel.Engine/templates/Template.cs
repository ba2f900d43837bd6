using Vantorel.Engine.Physics.Simulation;

namespace Vantorel.Engine.Templates;

/// <summary>A tree of entities and components described in content: a piece, an effect, a screen or a level.</summary>
public sealed class Template : Asset, IAsset<Template>
{
    Template(ContentFile file)
    {
        File = file;
        IsAbstract = file.Yaml.Find("abstract")?.AsBool() ?? false;
        Plan = TemplateSyntax.Read(file.Yaml.Find("name")?.AsText() ?? file.Key, file.Yaml, file.Yaml.Position);
    }

    /// <inheritdoc/>
    public static AssetKind Kind => AssetKind.Template;

    /// <summary>The file that it was read from.</summary>
    public ContentFile File { get; }

    /// <summary>Whether it leaves required values to whoever extends or places it, and so cannot stand alone.</summary>
    public bool IsAbstract { get; }

    /// <summary>A tree outside the scene on which no hook ever runs, for reading authored values.</summary>
    public Entity Prototype
    {
        get => field ??= TreeBuilder.Build(Plan, null, null, inScene: false);
    }

    internal EntityPlan Plan { get; }

    /// <inheritdoc/>
    public static Template Read(ContentFile file, string part) => new(file);

    /// <summary>
    /// Builds the tree out of the scene, running no hook, for the caller to rehearse its pictures on (see
    /// <see cref="Stage.Rehearse"/>) and then drop. The first instantiation and the first picture then find the code and
    /// the types that they need ready; this is for a spare moment before one.
    /// </summary>
    public Entity Rehearse()
    {
        Entity tree = TreeBuilder.Build(Plan, null, null, inScene: false);

        // The simulation that its colliders will join is made on first use, and its solver takes a while to make.
        if (tree.GetInChildren<Collider>() is not null)
            _ = PhysicsWorld.Current;
        return tree;
    }

    /// <summary>Builds the tree at its authored local placement, then runs every <c>Created</c> and every <c>Enabled</c>.</summary>
    /// <param name="setUp">Runs once the authored values are set, before any layout or hook.</param>
    /// <param name="parent">Where the root is placed; none makes it a root of the scene.</param>
    public Entity Instantiate(Entity? parent = null, Action<Entity>? setUp = null)
    {
        Entity root = TreeBuilder.Build(Plan, parent, setUp);
        root.Wake();
        return root;
    }

    /// <summary>
    /// The first half of <see cref="Instantiate(Entity?, Action{Entity}?)"/>, which is most of its work: builds the tree
    /// under the parent, but asleep and out of the scene, so that a big tree can be built in one tick and come alive in
    /// the next. Until then nothing finds it and nothing in it runs.
    /// </summary>
    /// <param name="parent">Where the root will be placed; none makes it a root of the scene. It must outlast the wait.</param>
    public DormantTree Prepare(Entity? parent = null) => new(TreeBuilder.Build(Plan, parent, null, inScene: false));

    /// <summary>Builds the tree at a world position, and with a world rotation if one is given.</summary>
    public Entity Instantiate(Entity? parent, Vector2 position, float? rotation = null) =>
        Instantiate(parent, root => root.SetPlacement(position, rotation ?? root.Rotation));

    /// <summary>Builds the tree and returns its root's component of a type.</summary>
    public T Instantiate<T>(Entity? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    /// <summary>Builds the tree at a world position and returns its root's component of a type.</summary>
    public T Instantiate<T>(Entity? parent, Vector2 position, float? rotation = null)
        where T : class => Instantiate(parent, position, rotation).Require<T>();
}
