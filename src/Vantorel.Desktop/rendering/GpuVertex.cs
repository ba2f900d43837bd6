namespace Vantorel.Desktop.Rendering;

/// <summary>A vertex as the shader reads it: texture x <paramref name="Tint"/> + texture alpha x <paramref name="Effect"/>.</summary>
/// <param name="Tint">Premultiplied RGBA. With an alpha of zero it adds light, so additive art needs no batch of its own.</param>
/// <param name="Effect">The fill colour, and in the alpha channel the greyness.</param>
internal readonly record struct GpuVertex(Vector2 Position, Vector2 Uv, uint Tint, uint Effect)
{
    public static (uint Tint, uint Effect) Pack(in Paint paint, Color shade)
    {
        Vector4 tint = Vector4.Clamp(ToVector(paint.Tint) * ToVector(shade), Vector4.Zero, Vector4.One);
        float fill = MathX.Clamp01(paint.Fill.A);
        return (
            Pack(tint.AsVector3() * (tint.W * (1 - fill)), paint.Additive ? 0 : tint.W),
            Pack(ToVector(paint.Fill).AsVector3() * (tint.W * fill), paint.Grey ? 1 : 0)
        );
    }

    static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    static uint Pack(Vector3 rgb, float alpha)
    {
        Vector4 bytes = Vector4.Min(new Vector4(rgb, alpha), Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
