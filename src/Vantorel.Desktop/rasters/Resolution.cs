namespace Vantorel.Desktop.Rasters;

/// <summary>Decides how finely artwork is rasterised on a screen of some height.</summary>
internal readonly struct Resolution(float screenHeight)
{
    const float CANVAS_HEIGHT = 1080;
    const int SMALLEST_SIDE = 4;
    const int LARGEST_SIDE = 4096;

    /// <summary>Small art gets spare pixels, which keep it crisp when it turns or lies between pixels.</summary>
    const float OVERSAMPLING = 1.25f;
    const int SMALL_SIDE = 400;

    /// <summary>Art enlarged beyond both of these is a glow or a flat backdrop, and gains nothing from more pixels.</summary>
    const float MOST_ENLARGEMENT = 4;
    const int GENEROUS_SIDE = 512;

    /// <summary>A raster serves from this much coarser than the screen to this much finer.</summary>
    const float COARSEST = 0.9f;
    const float FINEST = 2.2f;

    float Natural => screenHeight / CANVAS_HEIGHT;

    public static bool Serves(Vector2 scale, Vector2 needed) =>
        Vector2.GreaterThanOrEqualAll(scale, needed * COARSEST) && Vector2.LessThanOrEqualAll(scale, needed * FINEST);

    /// <summary>The nearest to a scale on screen that is worth rasterising.</summary>
    public Vector2 Needed(IArtwork art, Vector2 onScreen)
    {
        Vector2 size = art.Frame.Size;
        Vector2 most = Vector2.Max(new Vector2(Natural * MOST_ENLARGEMENT), new Vector2(GENEROUS_SIDE) / size);
        return Vector2.Clamp(
            onScreen,
            new Vector2(SMALLEST_SIDE) / size,
            Vector2.Min(most, new Vector2(LARGEST_SIDE) / size)
        );
    }

    /// <summary>Art first seen this small is usually popping up.</summary>
    public bool IsTiny(Vector2 needed) => MathF.Min(needed.X, needed.Y) < Natural / 8;

    /// <summary>The scale to rasterise at.</summary>
    /// <param name="growing">Goes straight to the natural size, instead of through every size on the way.</param>
    public Vector2 Chosen(IArtwork art, Vector2 needed, bool growing)
    {
        if (growing)
            needed = Needed(art, Vector2.Max(needed, new Vector2(Natural)));
        Vector2 pixels = art.Frame.Size * needed;
        bool isSmall = MathF.Min(pixels.X, pixels.Y) < SMALL_SIDE && MathF.Max(pixels.X, pixels.Y) < LARGEST_SIDE / 2;
        return isSmall ? needed * OVERSAMPLING : needed;
    }
}
