namespace Vantorel.Game.Enemies.Fire;

/// <summary>A fire monster that the ice ball can shut in a block until the block melts.</summary>
public interface IFreezable
{
    /// <summary>Where the block sits on the part that holds it, and how large it is.</summary>
    (Vector2 Offset, float Scale) FrozenPose { get; }

    bool CanSetIceBlock();

    /// <param name="iceBlock">Carries an <see cref="ObjectIceBlock"/>, and becomes the monster's child.</param>
    void SetIceBlock(Entity iceBlock);
}
