/*
 * Holds an entity's authored placement, components and children as data, which Template hands to
 * TreeBuilder for each tree it builds.
 */
namespace Vantorel.Engine.Templates;

/// <summary>One entity of a template, with inheritance and overrides already worked in.</summary>
internal sealed record EntityPlan(string Name, SourcePosition Source)
{
    public Vector2 Position { get; set; }
    public float Rotation { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public bool Active { get; set; } = true;
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public List<ComponentPlan> Components { get; private init; } = [];
    public List<EntityPlan> Children { get; private init; } = [];

    /// <summary>
    /// The with expression alone would share both lists, so they are copied at each level; adding
    /// to or setting values in the duplicate leaves this plan unchanged.
    /// </summary>
    public EntityPlan Duplicate() =>
        this with
        {
            Components = Components.ConvertAll(component => component.Duplicate()),
            Children = Children.ConvertAll(child => child.Duplicate()),
        };

    /// <summary>This plan and all below it, the nearest first.</summary>
    public IEnumerable<EntityPlan> Outwards()
    {
        // The queue makes the walk breadth first: this plan, its children A and B, then A's
        // children.
        Queue<EntityPlan> open = new([this]);
        while (open.TryDequeue(out EntityPlan? plan))
        {
            yield return plan;
            plan.Children.ForEach(open.Enqueue);
        }
    }
}
