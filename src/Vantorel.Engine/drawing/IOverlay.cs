namespace Vantorel.Engine.Drawing;

/// <summary>Something drawn on top of the world, such as a canvas. Add it to the <see cref="Stage"/> while it shows.</summary>
public interface IOverlay
{
    /// <summary>Higher is drawn later. Equal orders are drawn as they were added.</summary>
    int Order { get; }

    /// <summary>Adds its picture. The list's view starts as the camera's, or as pixels when there is no camera.</summary>
    void Draw(DrawList list);
}
