namespace Vantorel.Game.Level.Mechanisms;

/// <summary>Drops its owner's items.</summary>
public sealed class ItemDropper : Component
{
    public void Drop(Vector2 startPos, Entity? collector) { }
}
