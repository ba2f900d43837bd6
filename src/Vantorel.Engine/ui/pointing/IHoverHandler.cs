namespace Vantorel.Engine.Ui.Pointing;

/// <summary>Hears a held pointer come and go. Like a finger, a pointer that is not held is nowhere.</summary>
public interface IHoverHandler
{
    void PointerEntered();

    void PointerExited();
}
