namespace Vantorel.Engine.Ui;

/// <summary>A component of the interface. It lives below a <see cref="Canvas"/> and has a <see cref="Ui.Box"/>.</summary>
[Brings(typeof(Box))]
public abstract class Widget : Component
{
    /// <summary>Its rectangle, added to the entity if content gave it none.</summary>
    public Box Box => field ??= Get<Box>() ?? Entity.Add<Box>();

    /// <summary>The nearest canvas at or above it.</summary>
    public Canvas? Canvas => Entity.GetInParent<Canvas>();

    /// <summary>Whether a pointer inside its box stops here.</summary>
    internal virtual bool CatchesPointer => false;

    /// <summary>Whether a pointer at a point of the world can reach this entity and those below it.</summary>
    internal virtual bool Admits(Vector2 point) => true;

    /// <summary>Changes how this entity and those below it are drawn. The list's view and opacity are restored afterwards.</summary>
    internal virtual void BeginDraw(DrawList list) { }

    /// <summary>Adds its own picture, in world space.</summary>
    internal virtual void Draw(DrawList list) { }

    internal virtual void EndDraw(DrawList list) { }
}
