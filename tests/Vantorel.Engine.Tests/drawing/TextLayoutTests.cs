/*
 * Checks how TextLayout wraps, shrinks and aligns text in a box. Lay puts the box's lower left
 * corner at the origin, so layout bounds can be compared directly with the box's width and height.
 */
namespace Vantorel.Engine.Tests.Drawing;

public sealed class TextLayoutTests
{
    /// <summary>
    /// An empty line counts as a line. A word wider than the box is split when no minimum size is
    /// given: at most two W fit in 100, so five take three lines.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 200, 2)]
    [InlineData("one\n\nthree", 1000, 3)]
    [InlineData("WWWWW", 100, 3)]
    public void WrappedLinesStayInsideTheBox(string text, float width, int lines)
    {
        TextLayout layout = Lay(text, new(40, Wrap: true), width, 0);

        Assert.Equal(lines, layout.LineCount);
        Assert.InRange(layout.Bounds.Width, 1, width);
    }

    [Fact]
    public void TextShrinksRatherThanSplitAWordButNotBelowItsMinimum()
    {
        TextLayout fitted = Lay("Congratulations", new(80, Wrap: true, MinSize: 10), 300, 500);
        Assert.Equal(1, fitted.LineCount);
        Assert.InRange(fitted.Bounds.Width, 280, 300);

        // Shrinking stops at the minimum of 60, and text that already fits, like "Go", keeps its
        // size of 80.
        Assert.Equal(60, Lay("Congratulations", new(80, MinSize: 60), 300, 500).FontSize);
        Assert.Equal(80, Lay("Go", new(80, MinSize: 10), 300, 500).FontSize);
    }

    [Fact]
    public void AlignmentPutsTextAgainstTheBox()
    {
        Assert.Equal(Vector2.Zero, Lay("Play", new(40, TextAlign.BottomLeft), 300, 100).Bounds.Min);

        Rect topRight = Lay("Play\nagain", new(40, TextAlign.TopRight), 300, 100).Bounds;
        Assert.Equal(0, Vector2.Distance(new(300, 100), topRight.Max), 0.001f);
    }

    static TextLayout Lay(string text, TextStyle style, float width, float height)
    {
        TextLayout layout = new();
        layout.Set(text, style, new Rect(Vector2.Zero, new(width, height)));
        return layout;
    }
}
