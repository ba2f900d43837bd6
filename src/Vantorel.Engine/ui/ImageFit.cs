namespace Vantorel.Engine.Ui;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its shape and stays inside the box.</summary>
    Inside,

    /// <summary>Keeps its shape and covers the box, reaching past it.</summary>
    Cover,
}
