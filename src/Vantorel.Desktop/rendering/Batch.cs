namespace Vantorel.Desktop.Rendering;

/// <summary>One draw call, or with a kind other than <see cref="DrawKind.Mesh"/> a change of target between them.</summary>
internal record struct Batch(DrawKind Kind)
{
    /// <summary>None for plain colour.</summary>
    public Page? Page;
    public Rect Scissor;
    public int First;
    public int Count;
    public bool HasEffects;
    public Color Ambient;
}
