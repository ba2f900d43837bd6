namespace Vantorel.Game.Level.Pickups;

/// <summary>Something in a level that the ball can stand at and choose.</summary>
public class ObjectChooseable : Component
{
    [Authored] Sprite? m_icon;

    /// <summary>What the make-choice button shows for it.</summary>
    public Sprite? Icon => m_icon;
}
