namespace Vantorel.Desktop.Rendering;

/// <summary>Somewhere to draw: a framebuffer, where zero is the window, and its size in pixels.</summary>
internal readonly record struct Surface(uint Framebuffer, Vector2 Size);
