/*
 * Owns one render texture, which Sized replaces whenever the requested whole-pixel size changes;
 * Dispose frees it and leaves the object ready for another Sized.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>An off-screen picture that is made when first needed and follows the size asked of it.</summary>
internal sealed class Target : IDisposable
{
    RenderTexture2D m_texture;

    public Texture2D Texture => m_texture.Texture;

    /// <summary>
    /// Drops fractions and allows no side below 1, so (300.7, 0) gives 300 x 1. The returned
    /// Surface carries that size, not the one asked for. A change of size discards the old picture.
    /// </summary>
    public Surface Sized(Vector2 size)
    {
        (int width, int height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (Texture.Width != width || Texture.Height != height)
        {
            Dispose();
            m_texture = Raylib.LoadRenderTexture(width, height);
            if (!Raylib.IsRenderTextureValid(m_texture))
                throw new InvalidOperationException($"The graphics driver cannot draw {width} x {height} pixels.");
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }
        return new Surface(m_texture.Id, new Vector2(width, height));
    }

    public void Dispose()
    {
        if (m_texture.Id != 0)
            Raylib.UnloadRenderTexture(m_texture);
        // Clears the id and the size, so a second Dispose does nothing and the next Sized
        // allocates.
        m_texture = default;
    }
}
