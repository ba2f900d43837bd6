/*
 * Turns an EntityPlan into live but dormant entities in three passes over the whole tree. Shape
 * creates entities and components and notes each component with its plan, Bind sets the authored
 * values, and LayOut calls Build on those that are IBuildable. The caller's setUp runs between the
 * last two, so it sees bound values and can still affect the layout. Building may start further
 * builds, which the static counters limit.
 */
namespace Vantorel.Engine.Templates;

/// <summary>Builds a dormant tree from a plan: first its shape, so that references can point anywhere, then its values.</summary>
internal sealed class TreeBuilder
{
    const int MAX_NESTING = 16;

    /// <summary>Far more than any level holds. A piece that lays itself out from a mistyped length stops here.</summary>
    const int MAX_ENTITIES = 50_000;

    static int s_nesting;
    static int s_entities;

    readonly List<(Component Component, ComponentPlan Plan)> m_components = [];

    /// <summary>Builds a tree; <paramref name="inScene"/> false leaves it out of the scene, where nothing finds it.</summary>
    public static Entity Build(EntityPlan plan, Entity? parent, Action<Entity>? setUp, bool inScene = true)
    {
        // Tested before the root exists, so there is nothing to destroy. Sixteen builds may be
        // open inside one another; the next one throws.
        if (s_nesting >= MAX_NESTING)
            throw new ContentException(plan.Source, $"cycle: building '{plan.Name}' builds it again");
        Entity root = inScene ? Entity.CreateDormant(plan.Name, parent) : Entity.CreateShelved(plan.Name, parent);
        s_nesting++;
        try
        {
            TreeBuilder builder = new();
            builder.Shape(root, plan);
            builder.Bind(root);
            setUp?.Invoke(root);
            builder.LayOut();
            return root;
        }
        catch
        {
            // A failure in any pass takes the half-built tree down with it.
            root.DestroyNow();
            throw;
        }
        finally
        {
            s_nesting--;
        }
    }

    public static void CountEntity()
    {
        // Outside a build the count returns to 0, so the limit covers an outermost build together
        // with those nested in it.
        s_entities = s_nesting == 0 ? 0 : s_entities + 1;
        if (s_entities > MAX_ENTITIES)
            throw new InvalidOperationException($"it makes more than {MAX_ENTITIES} entities");
    }

    void Shape(Entity entity, EntityPlan plan)
    {
        (entity.Tag, entity.Layer, entity.Source) = (plan.Tag, plan.Layer, plan.Source);
        entity.SetLocalPlacement(plan.Position, plan.Rotation, plan.Scale);
        entity.SetActive(plan.Active);
        foreach (ComponentPlan componentPlan in plan.Components)
        {
            var component = (Component)Activator.CreateInstance(componentPlan.Type)!;
            entity.Attach(component);
            m_components.Add((component, componentPlan));
        }
        foreach (EntityPlan child in plan.Children)
            Shape(entity.CreateDormantChild(child.Name), child);
    }

    void Bind(Entity root)
    {
        ContentReader reader = new(root);
        foreach ((Component component, ComponentPlan plan) in m_components)
        {
            reader.Owner = component.Entity;
            foreach ((AuthoredMember member, Node value) in plan.Values)
                reader.Set(component, member, value);
            reader.RequireComplete(component, component.Entity.Source);
        }
    }

    void LayOut()
    {
        foreach ((Component component, _) in m_components)
        {
            try
            {
                // A component may have been destroyed by setUp or by an earlier Build in this
                // loop.
                if (component is IBuildable buildable && !component.IsGone)
                    buildable.Build();
            }
            catch (Exception error) when (error is not ContentException)
            {
                // The error gains the entity's place in the content. A ContentException passes
                // unchanged, so one from a nested build keeps its own, closer place.
                throw new ContentException(component.Entity.Source, $"{component} cannot be built: {error.Message}");
            }
        }
    }
}
