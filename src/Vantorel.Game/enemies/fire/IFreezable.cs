namespace Vantorel.Game.Enemies.Fire;

/// <summary>A fire monster that the ice ball can shut in a block until the block melts.</summary>
public interface IFreezable
{
    bool CanSetIceBlock();

    /// <param name="iceBlock">Carries an <see cref="ObjectIceBlock"/>, and becomes the monster's child.</param>
    void SetIceBlock(Entity iceBlock);
}
