namespace Vantorel.Desktop.Rasters;

/// <summary>Artwork and the edges at which it meets a neighbour, which together decide what its pixels must be.</summary>
internal readonly record struct RasterKey(IArtwork Art, Axes Joined);
