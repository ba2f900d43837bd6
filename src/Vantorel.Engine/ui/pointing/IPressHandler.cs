namespace Vantorel.Engine.Ui.Pointing;

/// <summary>Hears the pointer go down on its entity, or on one below it that has no such handler. Positions are pixels.</summary>
public interface IPressHandler
{
    /// <summary>The pointer went down at <paramref name="pixel"/>.</summary>
    void PointerDown(Vector2 pixel);

    /// <summary>The press is over: let go anywhere, or taken by a drag further up.</summary>
    void PointerUp(Vector2 pixel);

    /// <summary>Follows <see cref="PointerUp"/> when the pointer was let go where it went down.</summary>
    void Clicked() { }
}
