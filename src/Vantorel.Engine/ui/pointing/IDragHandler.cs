namespace Vantorel.Engine.Ui.Pointing;

/// <summary>Follows a pointer that went down at or below its entity and then moved. Positions are pixels.</summary>
public interface IDragHandler
{
    /// <param name="pixel">Where the pointer went down.</param>
    void DragStarted(Vector2 pixel) { }

    void Dragged(Vector2 pixel);

    void DragEnded() { }
}
