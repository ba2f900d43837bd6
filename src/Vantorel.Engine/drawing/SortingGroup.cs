namespace Vantorel.Engine.Drawing;

/// <summary>Draws all renderers at and below its entity as one, at its own layer and order.</summary>
public sealed class SortingGroup : Sorted
{
    /// <summary>Multiplies the alpha of every member.</summary>
    [Authored]
    public float Opacity { get; set; } = 1;

    /// <summary>The members in view, while a picture is being put together.</summary>
    internal List<Sorted> Members { get; } = [];

    /// <inheritdoc/>
    protected override void Enabled() => Stage.Current.Number(this);
}
