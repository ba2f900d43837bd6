namespace Vantorel.Engine.Ui;

/// <summary>A widget that shows something.</summary>
public abstract class Graphic : Widget, ITinted
{
    /// <summary>Multiplies the colours drawn.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws it in greys, without its own colours.</summary>
    [Authored]
    public bool Grey { get; set; }

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The size of what it shows, in canvas units.</summary>
    public abstract Vector2 NaturalSize { get; }

    /// <summary>Gives the box the size of what it shows now.</summary>
    public void SetNaturalSize() => Box.Size = NaturalSize;
}
