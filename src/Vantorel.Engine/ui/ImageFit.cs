namespace Vantorel.Engine.Ui;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>Fills the box exactly, out of shape if need be; a tiling sprite repeats instead.</summary>
    Stretch,

    /// <summary>Keeps its shape and stays inside the box.</summary>
    Inside,

    /// <summary>Keeps its shape and covers the box, reaching past it.</summary>
    Cover,
}
