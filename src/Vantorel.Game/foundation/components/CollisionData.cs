namespace Vantorel.Game.Foundation.Components;

/// <summary>A relayed contact and who it is from. The data is the other <see cref="Collider"/>, or a <see cref="Collision"/>.</summary>
public sealed record CollisionData(Entity sender, object data);
