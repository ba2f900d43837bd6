/*
 * Holds one dynamic vertex buffer and the vertex array that describes its layout. Upload
 * overwrites the buffer from its start, growing it when needed, and Draw then draws ranges of what
 * was uploaded. The attribute indices and formats must agree with both GpuVertex and the inputs of
 * the vertex shader.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>A frame's vertices on the graphics card.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    readonly uint m_layout = Rlgl.LoadVertexArray();
    uint m_buffer;
    int m_capacity;

    public void Upload(ReadOnlySpan<GpuVertex> vertices)
    {
        if (vertices.Length > m_capacity)
            Grow(2 * vertices.Length);
        if (vertices.IsEmpty)
            return;
        fixed (GpuVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(m_buffer, data, vertices.Length * sizeof(GpuVertex), 0);
    }

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(m_layout);
        Rlgl.DrawVertexArray(first, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(m_layout);
        Rlgl.UnloadVertexBuffer(m_buffer);
    }

    static void Describe(uint index, int count, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.0.
        Rlgl.SetVertexAttribute(index, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(GpuVertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }

    void Grow(int capacity)
    {
        Rlgl.EnableVertexArray(m_layout);
        Rlgl.UnloadVertexBuffer(m_buffer);
        m_capacity = capacity;
        m_buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(GpuVertex), true);
        // Attributes bind to the buffer loaded just above, so they are described anew after each
        // growth. Two pairs of floats fill bytes 0 to 15, then come two groups of four bytes.
        Describe(0, 2, Rlgl.FLOAT, 0);
        Describe(1, 2, Rlgl.FLOAT, 8);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, 16);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, 20);
    }
}
