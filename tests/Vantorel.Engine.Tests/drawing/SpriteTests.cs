/*
 * Checks how sprites are read from SVG files: their frame and pivot, loading from several threads
 * at once, and the errors for bad art. Files.Put supplies the art before Content is asked for it,
 * and a key such as "sheet/arm" names an element by its id. The expected bounds rest on 128 SVG
 * units to one world unit, with y turned upwards.
 */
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

    /// <summary>
    /// The sheet spans x -64 to 192 around pivot 0, hence -0.5 to 1.5. The arm has no box and takes
    /// the sheet's frame and pivot, the icon has a box but no pivot and is centred, and the post
    /// measures from its own pivot: -16 / 128 = -0.125 to 48 / 128 = 0.375.
    /// </summary>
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

    /// <summary>Ground is made on other threads, which read its art as the main thread reads other art.</summary>
    [Fact]
    public async Task ThreadsThatAskForTheSameArtAtOnceAllGetIt()
    {
        const int SHEETS = 20;
        const int THREADS = 8;
        string parts = string.Concat(
            Enumerable.Range(0, 200).Select(i => $"<g id='p{i}'><circle r='{i % 9 + 1}'/></g>")
        );
        for (int sheet = 0; sheet < SHEETS; sheet++)
            Files.Put(
                $"art/sheet{sheet}.svg",
                $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 64'>{parts}</svg>"
            );

        using Barrier start = new(THREADS);
        Task<Sprite[]>[] askers =
        [
            .. Enumerable
                .Range(0, THREADS)
                .Select(_ =>
                    Task.Factory.StartNew(
                        () =>
                        {
                            // The barrier releases the threads together, and they ask for the
                            // sheets in the same order, so their first reads of a sheet tend to
                            // collide. LongRunning asks for a thread per task, as tasks queued
                            // behind a full pool would hold up those waiting here.
                            start.SignalAndWait();
                            return Enumerable
                                .Range(0, SHEETS)
                                .Select(s => Content.Get<Sprite>($"sheet{s}/p7"))
                                .ToArray();
                        },
                        TaskCreationOptions.LongRunning
                    )
                ),
        ];

        Sprite[][] found = await Task.WhenAll(askers);
        Assert.All(found, sprites => Assert.Equal(found[0], sprites));
    }

    /// <summary>
    /// A border of 40 would fit once into the 64 wide picture, but on two sides it takes 80.
    /// </summary>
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
