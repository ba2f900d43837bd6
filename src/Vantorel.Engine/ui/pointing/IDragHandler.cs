namespace Vantorel.Engine.Ui.Pointing;

/// <summary>Follows a pointer that went down at or below its entity and then moved. Positions are pixels.</summary>
public interface IDragHandler
{
    /// <param name="pixel">Where the pointer went down.</param>
    void DragStarted(Vector2 pixel) { }

    /// <summary>Once a tick while the drag lasts, up to the release, with the pointer at <paramref name="pixel"/>.</summary>
    void Dragged(Vector2 pixel);

    /// <summary>The pointer was let go after a drag.</summary>
    void DragEnded() { }
}
