namespace Vantorel.Desktop.Rendering;

/// <summary>The optional work of the fragment shader. Without a graphics card every instruction per pixel counts.</summary>
[Flags]
internal enum Shading
{
    Plain = 0,
    Textured = 1,
    Effects = 2,
    InsideMask = 4,
    OutsideMask = 8,
}
