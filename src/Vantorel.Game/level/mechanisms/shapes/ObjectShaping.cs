/*
 * Build makes the copies before it places anything, because both layouts divide by the current
 * number of children. Pieces authored below this entity share the figure with the copies.
 */
namespace Vantorel.Game.Level.Mechanisms.Shapes;

/// <summary>Spaces its children evenly round a circle or along a path.</summary>
public sealed class ObjectShaping : Component, IBuildable
{
    [Authored]
    ShapingType shapeType;

    [Authored]
    float radius = 3;

    [Authored("path")]
    Vector2[] localNodes = [Vector2.Zero];

    /// <summary>Copies of this join the children first.</summary>
    [Authored("piece")]
    Template? m_piece;

    [Authored("count")]
    int m_count;

    public void Build()
    {
        if (localNodes.Length == 0)
            throw new ContentException(Entity.Source, "a path needs a node");
        for (int i = 0; i < m_count; i++)
            m_piece?.Instantiate(Entity);
        if (shapeType == ShapingType.Circle)
            UpdateCirlePosition();
        else
            UpdatePolygonPosition();
    }

    /// <summary>
    /// With four children the angles are 0, 90, 180 and 270 degrees; dividing by the count keeps
    /// the last off the first.
    /// </summary>
    public void UpdateCirlePosition() => Arrange(i => MathX.Direction(360f * i / Entity.Children.Count) * radius);

    public void UpdatePolygonPosition()
    {
        Polyline path = new(localNodes);
        // The half step centres each child in its share: four children go to 0.125, 0.375, 0.625
        // and 0.875.
        Arrange(i => path.At((i + 0.5f) / Entity.Children.Count));
    }

    void Arrange(Func<int, Vector2> placeOf)
    {
        foreach ((int i, Entity child) in Entity.Children.Index())
            child.LocalPosition = placeOf(i);
    }
}
