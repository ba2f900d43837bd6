namespace Vantorel.Engine.Drawing;

/// <summary>The rim around letters. The default value is no rim.</summary>
/// <param name="Width">As a share of the font size.</param>
/// <param name="Drop">How much thicker it is below the letters, as a share of the font size.</param>
/// <param name="Weight">How much of its width takes the letters' own colour, which makes them bolder.</param>
/// <param name="Color">The rim's colour.</param>
public readonly record struct TextOutline(Color Color, float Width, float Drop = 0, float Weight = 0);
