namespace Vantorel.Engine.Tests.Drawing;

public sealed class SpriteTests : EngineTest
{
    const string SHEET = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-64 -128 256 192" data-pivot="0 0">
          <g id="arm"><circle r="9"/></g>
          <g id="icon" data-box="0 0 64 32"><circle r="9"/></g>
          <g id="post" data-box="0 0 64 32" data-pivot="16 32"><circle r="9"/></g>
        </svg>
        """;

    [Theory]
    [InlineData("sheet", -0.5f, -0.5f, 1.5f, 1)]
    [InlineData("sheet/arm", -0.5f, -0.5f, 1.5f, 1)]
    [InlineData("sheet/icon", -0.25f, -0.125f, 0.25f, 0.125f)]
    [InlineData("sheet/post", -0.125f, 0, 0.375f, 0.25f)]
    public void FrameAndPivotComeFromTheSvg(string key, float left, float bottom, float right, float top)
    {
        Files.Put("art/sheet.svg", SHEET);

        Assert.Equal(new Rect(new(left, bottom), new(right, top)), Content.Get<Sprite>(key).Bounds);
        Assert.Null(Content.Find<Sprite>("sheet/leg"));
    }

    [Theory]
    [InlineData("<g id='a' data-pivot='1'/>", "data-pivot needs 2 numbers")]
    [InlineData("<g id='a' data-border='40'/>", "larger than the picture")]
    [InlineData("<g id='a' data-box='0 0 0 9'/>", "data-box is empty")]
    [InlineData("<g id='a'/><g id='a'/>", "used twice")]
    [InlineData("<text id='a'>Hi</text>", "<text> is not drawn")]
    [InlineData("<g id='a'></path>", "does not match")]
    public void BadArtNamesItsFileAndLine(string body, string problem)
    {
        Files.Put("art/bad.svg", $"<svg viewBox='0 0 64 64'>\n{body}\n</svg>");

        string message = Assert.Throws<ContentException>(() => Content.Get<Sprite>("bad/a")).Message;

        Assert.StartsWith("art/bad.svg:2:", message);
        Assert.Contains(problem, message);
    }
}
