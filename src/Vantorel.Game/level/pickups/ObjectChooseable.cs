namespace Vantorel.Game.Level.Pickups;

/// <summary>Something in a level that the ball can stand at and choose.</summary>
public class ObjectChooseable : Component
{
    /// <summary>What the make-choice button shows for it.</summary>
    [Authored]
    public Sprite? icon;
}
