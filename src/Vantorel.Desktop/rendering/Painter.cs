/*
 * Draws one picture by uploading all its vertices once and then running the batches in order. Run
 * either draws a range of those vertices or changes the target, mask or blending for the batches
 * that follow. Draw depends on the surface selected last and on the current masking, so batches
 * cannot be reordered or skipped.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>Shows draw lists on the graphics card. It lives inside an open window, on that window's thread.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>Light is smooth, so its map needs only this share of the screen's width and height.</summary>
    const float LIGHT_MAP_SHARE = 0.25f;

    readonly Batcher m_batcher;
    readonly VertexBuffer m_vertices = new();
    readonly Shaders m_shaders = new();
    readonly Target m_mask = new();
    readonly Target m_lights = new();
    /// <summary>
    /// The surface selected last, by whose size Draw scales its scissors.
    /// </summary>
    Surface m_surface;
    Vector2 m_screen;
    /// <summary>
    /// Added to the shading of each draw, from InsideMask or OutsideMask until EndMask.
    /// </summary>
    Shading m_masking;

    public Painter(Atlas atlas)
    {
        Atlas = atlas;
        m_batcher = new Batcher(atlas);

        // A new window blends this way, but the library still believes in the mode of the window before it.
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public Atlas Atlas { get; }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <param name="exact">Waits for all art to be rasterised at its best size, where a running game would not.</param>
    public void Paint(DrawList list, Surface output, bool exact)
    {
        // The order matters: Build asks the atlas for regions, and the upload reads what Build
        // wrote.
        Atlas.Prepare(list, exact);
        m_batcher.Build(list);
        m_vertices.Upload(m_batcher.Vertices);

        (m_screen, m_masking, DrawCalls) = (list.Size, Shading.Plain, 0);
        // A mirroring matrix reverses the winding of its triangles, and culling could drop them.
        Rlgl.DisableBackfaceCulling();
        // Tints are packed premultiplied, and in this mode an alpha of zero adds light.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Clear(output, list.Background with { A = 1 });
        foreach (ref readonly Batch batch in m_batcher.Batches)
            Run(batch, output);

        // This state outlasts the call, so it is reset for whatever draws next.
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // The painter owns the atlas it was given, which ends with it.
        Atlas.Dispose();
        m_vertices.Dispose();
        m_shaders.Dispose();
        m_mask.Dispose();
        m_lights.Dispose();
    }

    static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Back to slot 0, so that later texture calls do not land on the mask's slot.
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Rounds to the nearest step: 0.5 gives 128. Clamping keeps values above 1 from wrapping.
    /// </summary>
    static byte ToByte(float channel) => (byte)(MathX.Clamp01(channel) * 255 + 0.5f);

    void Run(in Batch batch, Surface output)
    {
        switch (batch.Kind)
        {
            case DrawKind.Mesh:
                Draw(batch, batch.Page?.Texture ?? 0);
                break;
            case DrawKind.BeginMask:
                // The mask's own shapes must not be masked by the texture they are drawn into.
                m_masking = Shading.Plain;
                // Clear also selects its surface, so the meshes that follow land in the mask.
                Clear(m_mask.Sized(m_screen), default);
                break;
            case DrawKind.InsideMask or DrawKind.OutsideMask:
                m_masking = batch.Kind == DrawKind.InsideMask ? Shading.InsideMask : Shading.OutsideMask;
                Select(output);
                break;
            case DrawKind.EndMask:
                m_masking = Shading.Plain;
                break;
            case DrawKind.BeginLights:
                // The map starts at the ambient colour and lights are drawn over it. A screen of
                // 1920 by 1080 asks for 480 by 270.
                Clear(m_lights.Sized(m_screen * LIGHT_MAP_SHARE), batch.Ambient);
                break;
            case DrawKind.EndLights:
                Select(output);
                // Multiplies the finished picture by the light map, then restores the blending
                // that the other draws expect.
                Rlgl.SetBlendMode(BlendMode.Multiplied);
                Draw(batch, m_lights.Texture.Id);
                Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
                break;
        }
    }

    void Draw(in Batch batch, uint texture)
    {
        // The texture is passed apart from the batch because the light map is no page.
        Shading shading = m_masking | (texture != 0 ? Shading.Textured : 0) | (batch.HasEffects ? Shading.Effects : 0);
        m_shaders.Use(shading, m_screen);
        Bind(0, texture);
        if (m_masking != Shading.Plain)
            Bind(Shaders.MaskSlot, m_mask.Texture.Id);

        // Rounds both edges, not the size, so clips that share an edge leave no gap. At a quarter
        // of the scale, 100 to 203 becomes 25 to 51, a size of 26.
        Vector2 min = Vector2.Round(batch.Scissor.Min * m_surface.Size / m_screen);
        Vector2 size = Vector2.Round(batch.Scissor.Max * m_surface.Size / m_screen) - min;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);

        m_vertices.Draw(batch.First, batch.Count);
        DrawCalls++;
    }

    void Select(Surface surface)
    {
        m_surface = surface;
        Rlgl.EnableFramebuffer(surface.Framebuffer);
        Rlgl.Viewport(0, 0, (int)surface.Size.X, (int)surface.Size.Y);
    }

    void Clear(Surface surface, Color color)
    {
        Select(surface);
        // A scissor left on by an earlier draw would also limit the clear.
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        Rlgl.ClearScreenBuffers();
    }
}
