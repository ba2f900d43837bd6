namespace Vantorel.Engine.Templates;

/// <summary>Builds a dormant tree from a plan: first its shape, so that references can point anywhere, then its values.</summary>
internal sealed class TreeBuilder
{
    const int MAX_NESTING = 16;

    static int s_nesting;

    readonly List<(Component Component, ComponentPlan Plan)> m_components = [];

    public static Entity Build(EntityPlan plan, Entity? parent, Action<Entity>? setUp)
    {
        if (s_nesting >= MAX_NESTING)
            throw new ContentException(plan.Source, $"cycle: building '{plan.Name}' builds it again");
        Entity root = Entity.CreateDormant(plan.Name, parent);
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
            root.DestroyNow();
            throw;
        }
        finally
        {
            s_nesting--;
        }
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
                if (component is IBuildable buildable && !component.IsGone)
                    buildable.Build();
            }
            catch (Exception error) when (error is not ContentException)
            {
                throw new ContentException(component.Entity.Source, $"{component} cannot be built: {error.Message}");
            }
        }
    }
}
