namespace Vantorel.Engine.Drawing;

/// <summary>How a picture's colours are changed as it is drawn. A colour converts to a paint that only tints.</summary>
/// <param name="Tint">Multiplies the picture.</param>
/// <param name="Fill">Covers the picture's shape with a flat colour; its alpha is how much.</param>
/// <param name="Grey">Takes the picture's own colours away.</param>
/// <param name="Additive">Adds light to what is behind instead of covering it.</param>
public readonly record struct Paint(Color Tint, Color Fill = default, bool Grey = false, bool Additive = false)
{
    /// <summary>Leaves the picture as it is.</summary>
    public static Paint Plain => new(Color.White);

    /// <summary>A paint that only tints.</summary>
    public static implicit operator Paint(Color tint) => new(tint);
}
