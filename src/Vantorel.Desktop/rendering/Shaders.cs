/*
 * Builds and selects the GPU programs that turn vertices into pixels. Use looks up the program for
 * a combination of Shading flags, has Compile build it on first demand, then enables it and passes
 * the surface size. All programs share one vertex source; the flags are compiled in as SHADING, so
 * the tests on them cost nothing per pixel. Everything here needs a current graphics context,
 * Dispose included.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>The variants of the one shader, each compiled when first used.</summary>
internal sealed class Shaders : IDisposable
{
    public const int MaskSlot = 1;

    const string VERTEX_SOURCE = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uvIn;
        layout(location = 2) in vec4 tintIn;
        layout(location = 3) in vec4 effectIn;
        uniform vec2 screen;
        out vec2 uv;
        out vec2 place;
        out vec4 tint;
        out vec4 effect;
        void main()
        {
            uv = uvIn;
            tint = tintIn;
            effect = effectIn;
            place = position / screen;
            gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Has no version line, because Compile must put that first. The alpha of effect sets how far
    /// the texel fades to grey, and its rgb is added in proportion to the texel's alpha. The mask
    /// is sampled by place, the position on the surface from 0 to 1, not by the sprite's own uv.
    /// </summary>
    const string FRAGMENT_SOURCE = """
        uniform sampler2D art;
        uniform sampler2D mask;
        in vec2 uv;
        in vec2 place;
        in vec4 tint;
        in vec4 effect;
        out vec4 colour;
        void main()
        {
            vec4 texel = (SHADING & 1) != 0 ? texture(art, uv) : vec4(1.0);
            if ((SHADING & 2) != 0)
                texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), effect.a);
            vec4 result = texel * tint;
            if ((SHADING & 2) != 0)
                result.rgb += effect.rgb * texel.a;
            if ((SHADING & 4) != 0)
                result *= texture(mask, place).a;
            if ((SHADING & 8) != 0)
                result *= 1.0 - texture(mask, place).a;
            colour = result;
        }
        """;

    readonly Dictionary<Shading, (Shader Shader, int Screen)> m_variants = [];

    public unsafe void Use(Shading shading, Vector2 screen)
    {
        if (!m_variants.TryGetValue(shading, out (Shader Shader, int Screen) variant))
            m_variants[shading] = variant = Compile(shading);
        // The uniform belongs to the enabled program, so this must come first.
        Rlgl.EnableShader(variant.Shader.Id);
        Rlgl.SetUniform(variant.Screen, &screen, (int)ShaderUniformDataType.Vec2, 1);
    }

    public void Dispose()
    {
        foreach ((Shader shader, int _) in m_variants.Values)
            Raylib.UnloadShader(shader);
    }

    static (Shader, int) Compile(Shading shading)
    {
        // Textured with InsideMask gives 1 + 4 = 5, so the shader samples art and multiplies by
        // the mask's alpha.
        string fragment = $"#version 330\n#define SHADING {(int)shading}\n{FRAGMENT_SOURCE}";
        Shader shader = Raylib.LoadShaderFromMemory(VERTEX_SOURCE, fragment);
        // Raylib answers a failed compilation with its default shader, which counts as valid,
        // hence the comparison of ids.
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader for {shading}.");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "mask"), MaskSlot, ShaderUniformDataType.Int);
        return (shader, Raylib.GetShaderLocation(shader, "screen"));
    }
}
