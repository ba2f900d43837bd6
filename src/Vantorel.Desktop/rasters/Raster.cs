namespace Vantorel.Desktop.Rasters;

/// <summary>Premultiplied RGBA pixels of some artwork, bottom row first.</summary>
/// <param name="Area">What the pixels cover, in the artwork's units, margin included.</param>
internal sealed record Raster(uint[] Pixels, int Width, int Height, Rect Area);
