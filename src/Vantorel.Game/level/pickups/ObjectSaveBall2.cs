namespace Vantorel.Game.Level.Pickups;

/// <summary>A captive ball that is freed by its guard's death.</summary>
public sealed class ObjectSaveBall2 : Component
{
    public void Rescue() { }
}
