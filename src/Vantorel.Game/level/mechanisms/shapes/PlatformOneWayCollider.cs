namespace Vantorel.Game.Level.Mechanisms.Shapes;

/// <summary>Lays an edge along the top of this entity's picture, for its one-way effector to act through.</summary>
public sealed class PlatformOneWayCollider : Component
{
    [Authored]
    Vector2 m_offset;

    protected override void Created()
    {
        if (Get<Renderer>()?.Bounds is not { } bounds)
            return;
        Vector2 left = Entity.ToLocal(new(bounds.Min.X, bounds.Max.Y));
        Entity.Add<EdgeCollider>(edge => edge.Points = [left + m_offset, Entity.ToLocal(bounds.Max) + m_offset]);
    }
}
