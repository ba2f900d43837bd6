namespace Vantorel.Engine.Ui.Pointing;

/// <summary>Hears a held pointer come and go. Like a finger, a pointer that is not held is nowhere.</summary>
public interface IHoverHandler
{
    /// <summary>A held pointer came onto its entity, or went down there.</summary>
    void PointerEntered();

    /// <summary>The pointer left its entity, or was let go.</summary>
    void PointerExited();
}
