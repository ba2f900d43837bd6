namespace Vantorel.Engine.Ui.Pointing;

/// <summary>Hears the wheel turn while the pointer is at or below its entity.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive is away from the player, or to the left.</param>
    void WheelTurned(float notches);
}
