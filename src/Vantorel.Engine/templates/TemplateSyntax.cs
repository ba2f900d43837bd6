/*
 * Turns a template's map into an EntityPlan, a tree of settings with no live entities. Read picks
 * the plan to start from, and Apply then writes the map into it: entity keys, children and
 * components first, then keys that change something already there. Children, pieces and grounds
 * come back through Read, so the same rules hold at any depth. Plans are changed in place while
 * they are read, and an unknown name or an ambiguous field throws an error placed at the node that
 * caused it.
 */
using System.Reflection;

namespace Vantorel.Engine.Templates;

/// <summary>Reads the text of a template into a plan. The syntax is described in docs/authoring.md.</summary>
internal static class TemplateSyntax
{
    const string REMOVE = "remove";

    /// <summary>
    /// Each key here needs its own case in ApplyOwn. Without one it would fall to the default case
    /// and be looked up as a component.
    /// </summary>
    static readonly string[] s_entityKeys =
    [
        "extends",
        "abstract",
        "name",
        "at",
        "rotation",
        "scale",
        "active",
        "tag",
        "layer",
        "children",
        "pieces",
        "ground",
    ];

    /// <summary>The plan for an entity that <paramref name="map"/> describes, on top of what it extends or inherits.</summary>
    public static EntityPlan Read(string name, Node map, SourcePosition source, EntityPlan? inherited = null)
    {
        // An "extends" in the map replaces the inherited plan altogether; the two are not merged.
        // A child that overrides an inherited one and names its own template therefore starts from
        // that template.
        EntityPlan? basis = map.Find("extends") is { } key ? PlanOf(key.AsText(), key) : inherited;
        EntityPlan plan = basis is null ? new(name, source) : basis with { Name = name, Source = source };
        Apply(plan, map);
        return plan;
    }

    static EntityPlan PlanOf(string key, Node at)
    {
        // Asked before the lookup, so that a template which leads back to itself, by "extends" or
        // through a piece, is reported at the key that closes the loop.
        if (World.Current.Assets.IsReading(AssetKind.Template, key))
            throw at.Error($"cycle: '{key}' needs itself");
        Template? template = Content.Find<Template>(key);
        // Callers go on to write their own changes into the plan, so they get a duplicate and not
        // the one that the template holds.
        return template?.Plan.Duplicate()
            ?? throw at.Error(Suggestion.Unknown("template", key, Content.Keys(AssetKind.Template)));
    }

    // Overrides come second, so that they can reach what the same map adds.
    static void Apply(EntityPlan plan, Node map)
    {
        foreach ((Node key, Node value) in map.AsMap().Where(entry => !IsOverride(entry.Key.Text)))
            ApplyOwn(plan, key, value);
        foreach ((Node key, Node value) in map.Entries.Where(entry => IsOverride(entry.Key.Text)))
        {
            if (key.Text.Contains('/'))
                OverrideAtPath(plan, key, value);
            else
                OverrideNearestField(plan, key, value);
        }
    }

    /// <summary>
    /// "Mover" is a component and "at" an entity key, so neither is an override; "speed" is taken
    /// for a field and "view/eyes" for a path. The slash is tested first, so "View/eyes" is a path
    /// despite its capital.
    /// </summary>
    static bool IsOverride(string key) => key.Contains('/') || !(char.IsUpper(key[0]) || s_entityKeys.Contains(key));

    static void ApplyOwn(EntityPlan plan, Node key, Node value)
    {
        switch (key.Text)
        {
            // Read has already used "extends", and Place looks up "name" itself. They are passed
            // over here because the default case would take them for components.
            case "extends" or "abstract" or "name":
                break;
            case "at":
                plan.Position = value.AsVector();
                break;
            case "rotation":
                plan.Rotation = value.AsFloat();
                break;
            case "scale":
                plan.Scale = value.AsVector();
                break;
            case "active":
                plan.Active = value.AsBool();
                break;
            case "tag":
                plan.Tag = ReadTag(value);
                break;
            case "layer":
                plan.Layer = Layer.Read(value, new());
                break;
            case "children":
                foreach ((Node name, Node child) in value.AsMap())
                    ApplyChild(plan, name, child);
                break;
            case "pieces":
                // Pieces are appended without a search for their names, so several may share one.
                // A later override by name reaches the first of them.
                plan.Children.AddRange(value.AsList().Select(ReadPiece));
                break;
            case "ground":
                plan.Children.AddRange(value.AsList().Select(ReadGround));
                break;
            default:
                ApplyComponent(plan, key, value);
                break;
        }
    }

    /// <summary>
    /// A null tag skips the check against the table.
    /// </summary>
    static string ReadTag(Node tag) =>
        tag.IsNull || LayerTable.Current.Tags.Contains(tag.AsText())
            ? tag.Text
            : throw tag.Unknown("tag", LayerTable.Current.Tags);

    static void ApplyComponent(EntityPlan plan, Node key, Node fields)
    {
        // The whole key is compared, with any "#" suffix, so "Mover" and "Mover#2" are two
        // components.
        ComponentPlan? component = plan.Components.Find(c => c.Key == key.Text);
        if (fields.Text == REMOVE)
        {
            plan.Components.Remove(
                component ?? throw key.Unknown("inherited component", plan.Components.Select(c => c.Key))
            );
            return;
        }
        if (component is null)
        {
            // Only the part before "#" names the class: "Mover#2" looks up "Mover".
            Type type = World.Current.Types.Find(typeof(Component), key.Text.Split('#')[0], key, "component");
            // The brought component goes in first, so it is also created and given its values
            // before the one that needs it. Its key is its class name, so a later entry under that
            // name configures it and adds no second one.
            if (
                type.GetCustomAttribute<BringsAttribute>()?.Type is { } brought
                && !plan.Components.Exists(c => c.Type == brought)
            )
                plan.Components.Add(new(brought.Name, brought));
            plan.Components.Add(component = new(key.Text, type));
        }
        foreach ((Node field, Node value) in fields.AsMap())
            component.Set(AuthoredMember.Named(component.Type, field), value);
    }

    static void ApplyChild(EntityPlan parent, Node name, Node map)
    {
        if (name.Text.Contains('/'))
        {
            OverrideAtPath(parent, name, map);
            return;
        }
        // An existing child is read again on top of its own plan and keeps its place in the list;
        // a new one goes to the end. Removing a child that is not there is an error.
        int index = parent.Children.FindIndex(child => child.Name == name.Text);
        if (map.Text == REMOVE)
            parent.Children.RemoveAt(index >= 0 ? index : throw UnknownChild(parent, name));
        else if (index >= 0)
            parent.Children[index] = Read(name.Text, map, name.Position, parent.Children[index]);
        else
            parent.Children.Add(Read(name.Text, map, name.Position));
    }

    // "view/eyes: {…}" changes a descendant that must exist; "view/: {…}" a direct child.
    static void OverrideAtPath(EntityPlan plan, Node path, Node map)
    {
        // Dropping empty parts makes "view/" the single name "view", while "/" leaves no names and
        // is refused below.
        Node[] names =
        [
            .. path.Text.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(n => new Node(path.Position, n)),
        ];
        // The parent trails one step behind, because ApplyChild replaces or removes the child in
        // its parent's list. For "view/eyes" the walk ends with parent at "view" and plan at
        // "eyes".
        EntityPlan parent = plan;
        foreach (Node name in names)
            (parent, plan) = (
                plan,
                plan.Children.Find(child => child.Name == name.Text) ?? throw UnknownChild(plan, name)
            );
        ApplyChild(parent, names.LastOrDefault() ?? throw path.Expected("a path"), map);
    }

    // Of two components on one entity that both have the field, the game's own wins over the engine's.
    static void OverrideNearestField(EntityPlan plan, Node field, Node value)
    {
        foreach (EntityPlan candidate in plan.Outwards())
        {
            List<ComponentPlan> owners = candidate.Components.FindAll(c =>
                AuthoredMember.Find(c.Type, field.Text) is not null
            );
            // Engine components give way only if a game component has the field too. Two owners
            // left of either sort are an error, and the search does not go on to another entity.
            if (owners.Exists(c => !ComponentKind.Of(c.Type).IsEngine))
                owners.RemoveAll(c => ComponentKind.Of(c.Type).IsEngine);
            if (owners.Count > 1)
                throw field.Error(
                    $"{field} could belong to {string.Join(" or ", owners.Select(c => c.Key))}; name the component"
                );
            if (owners is [var owner])
            {
                owner.Set(AuthoredMember.Named(owner.Type, field), value);
                return;
            }
        }
        // A misspelt entity key such as "rotaton" passes for a field and ends up here, so the
        // entity keys are among the suggestions.
        IEnumerable<AuthoredMember> known = plan.Outwards()
            .SelectMany(e => e.Components)
            .SelectMany(c => AuthoredMember.Of(c.Type));
        throw field.Unknown("field", known.Select(member => member.Name).Concat(s_entityKeys));
    }

    static EntityPlan ReadPiece(Node line) => Place(line, "", (plan, value) => plan.Position = value.AsVector());

    /// <summary>
    /// {grass: …} uses the template "ground-grass", and its value goes to the nearest field called
    /// "outline".
    /// </summary>
    static EntityPlan ReadGround(Node line) =>
        Place(line, "ground-", (plan, value) => OverrideNearestField(plan, new(line.Position, "outline"), value));

    // One line: its first key names the template and carries the main value, and the other keys override.
    static EntityPlan Place(Node line, string prefix, Action<EntityPlan, Node> setMainValue)
    {
        if (line.AsMap() is not [var (key, value), ..])
            throw line.Expected("a piece such as {coin: [4, 2]}");
        string template = prefix + key.Text;
        string name = line.Find("name")?.AsText() ?? template;
        // The main value is set after the other keys, so in {coin: [4, 2], at: [0, 0]} the piece
        // stands at [4, 2]. A null value keeps what the template and the other keys gave.
        EntityPlan plan = Read(name, line.Without(key.Text), line.Position, PlanOf(template, key));
        if (!value.IsNull)
            setMainValue(plan, value);
        return plan;
    }

    static ContentException UnknownChild(EntityPlan parent, Node name) =>
        name.Unknown("child", parent.Children.Select(child => child.Name));
}
