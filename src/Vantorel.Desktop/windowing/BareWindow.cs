using System.Diagnostics;
using Raylib_cs;
using NativeColor = Raylib_cs.Color;

namespace Vantorel.Desktop.Windowing;

/// <summary>The yardstick for the renderer: three full-screen layers and 500 sprites, by the window library alone.</summary>
public static class BareWindow
{
    const int LAYERS = 3;
    const int SPRITES = 500;
    const int SPRITE_SIDE = 64;
    const int WARM_UP_FRAMES = 10;

    /// <summary>The time since this process started.</summary>
    public static TimeSpan Uptime => DateTime.Now - Process.GetCurrentProcess().StartTime;

    /// <summary>Opens a window of its own. The first frame is timed from the start of the process.</summary>
    /// <exception cref="NoDisplayException" />
    public static (TimeSpan FirstFrame, TimeSpan Frame) Measure(Vector2 size, int frames = 120)
    {
        Window.OpenNative(size, 0);
        Texture2D layer = Load(
            Raylib.GenImageGradientLinear((int)size.X, (int)size.Y, 0, NativeColor.SkyBlue, NativeColor.Blank)
        );
        Texture2D sprite = Load(
            Raylib.GenImageGradientRadial(SPRITE_SIDE, SPRITE_SIDE, 0.8f, NativeColor.Gold, NativeColor.Blank)
        );

        Draw(0);
        TimeSpan firstFrame = Uptime;
        for (int i = 0; i < WARM_UP_FRAMES; i++)
            Draw(i);

        Stopwatch clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
            Draw(i);
        TimeSpan frame = clock.Elapsed / frames;
        Raylib.CloseWindow();
        return (firstFrame, frame);

        void Draw(int frame)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(NativeColor.Black);
            for (int i = 0; i < LAYERS; i++)
                Raylib.DrawTexture(layer, 0, 0, NativeColor.White);
            for (int i = 0; i < SPRITES; i++)
                Raylib.DrawTextureV(sprite, new((i * 97 + frame * 1.5f) % size.X, i * 53 % size.Y), NativeColor.White);
            Raylib.EndDrawing();
        }
    }

    static Texture2D Load(Image image)
    {
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.UnloadImage(image);
        return texture;
    }
}
