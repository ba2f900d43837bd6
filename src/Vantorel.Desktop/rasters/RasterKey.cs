namespace Vantorel.Desktop.Rasters;

/// <summary>Artwork and the way its edges are used, which together decide what its pixels must be.</summary>
internal readonly record struct RasterKey(IArtwork Art, Axes Joined, Axes Repeated);
