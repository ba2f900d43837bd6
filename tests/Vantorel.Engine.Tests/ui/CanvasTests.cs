/*
 * Checks where widgets end up on the screen and in the world, and how they are drawn, using
 * canvases built from YAML by Show. Most cases change something after that first layout, tick so
 * that the canvas catches up, and compare positions in pixels, world units or canvas units.
 */
namespace Vantorel.Engine.Tests.Ui;

public sealed class CanvasTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, so 1024 x 768 takes its width
    /// and 2520 x 1080 its height. The group is inset by 20 on each side, which puts the pin 100
    /// and 50 from the corner.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(1024, 768, 1024 / 1920f)]
    [InlineData(2520, 1080, 1)]
    public void AnchorsFollowAResizedScreen(int width, int height, float scale)
    {
        Show(
            "group: {children: {wide: {Box: {anchor: stretch, size: -40}, children: {pin: {Box: {anchor: top-right}, at: [-80, -30]}}}}}"
        );
        World.ScreenSize = new(width, height);
        Tick();

        AssertNear(new Vector2(width, height) - new Vector2(100, 50) * scale, PixelOf("pin"));
    }

    [Fact]
    public void WidgetsHaveTheirPlaceInTheCamerasWorld()
    {
        Show("pin: {Box: {anchor: top-left}}");
        Camera camera = Spawn("Camera: {size: 9}").Require<Camera>();
        Screen.Require<Canvas>().Camera = camera;
        // A size of 9 is half the height, so the view reaches 16 left of 200 and 9 above 10. Its
        // 18 units span 1080 pixels, which makes one world unit 60 canvas units.
        camera.Position = new(200, 10);
        Tick();

        AssertNear(new(184, 19), Named("pin").Position);
        Named("pin").Position += new Vector2(1, -1);
        AssertNear(new(60, -60), Named("pin").LocalPosition);
        AssertNear(new(60, 1020), PixelOf("pin"));
    }

    [Fact]
    public void ReparentingAndCopyingRespectAnchors()
    {
        Show("small: {Box: {size: 200}, at: [300, 0]}, pin: {Box: {anchor: right, size: 10}, at: [-60, 0]}");

        Entity pin = Named("pin");
        // The copy keeps its offset and is anchored anew: the right edge of small is at 1360, less
        // 60 gives 1300. The pin keeps its place at 1920 - 60.
        Entity copy = pin.Copy(Named("small"));
        pin.SetParent(Named("small"), keepWorld: true);
        Tick();

        AssertNear(new(1300, 540), PointerProbe.CenterOf(copy));
        AssertNear(new(1860, 540), PointerProbe.CenterOf(pin));
    }

    [Fact]
    public void WorldRenderersAreDrawnInSiblingOrderClippedAndFaded()
    {
        Files.Put("art/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"/>""");
        Show(
            """
            before: {Image: {sprite: dot}},
            window: {ClipMask: {}, WidgetGroup: {alpha: 0.5}, size: 100, children: {
              inner: {SpriteRenderer: {sprite: dot, order: 9}, scale: 128}}},
            after: {Image: {sprite: dot}}
            """
        );
        DrawList list = new();
        Stage.Current.Draw(list);

        DrawCommand[] drawn = list.Commands.ToArray();
        // The middle command is the sprite renderer: its order of 9 does not lift it over the
        // later sibling.
        Assert.Equal([1, 0.5f, 1], drawn.Select(command => command.Paint.Tint.A));
        Assert.Equal([1920, 100, 1920], drawn.Select(command => MathF.Round(command.Clip.Width)));
        AssertNear(drawn[0].Bounds.Min, drawn[1].Bounds.Min);
    }

    /// <summary>
    /// Three boxes count and the hidden one takes no room. For the row, 5 + 3 * 100 + 2 * 10 + 5 =
    /// 330 wide, with the last centre at 275. The grid uses its cell of 40 instead of the box size.
    /// </summary>
    [Theory]
    [InlineData("RowLayout: {spacing: 10, padding: 5}", 330, 60, 275, -30)]
    [InlineData("ColumnLayout: {spacing: 10, padding: 5}", 110, 180, 55, -150)]
    [InlineData("GridLayout: {cell: 40, spacing: 10, columns: 2}", 90, 90, 20, -70)]
    public void LayoutsPlaceActiveChildrenUntilSwitchedOff(string layout, int width, int height, int x, int y)
    {
        Show(
            $"list: {{{layout}, SizeFitter: {{}}, pivot: top-left, children: {{a: {{Box: {{size: [100, 50]}}}}, hidden: {{Box: {{size: 70}}, active: false}}}}}}"
        );
        Entity list = Named("list");
        Named("a").Copy(list);
        Entity last = Named("a").Copy(list);
        Tick();

        AssertNear(new(width, height), list.Require<Box>().Size);
        AssertNear(new(x, y), list.ToLocal(last.Position));

        // With the layout still on, losing the first child would move the last one up a place.
        list.Require<Layout>().IsEnabled = false;
        Named("a").Destroy();
        Tick(2);
        AssertNear(new(x, y), list.ToLocal(last.Position));
    }

    [Fact]
    public void NestedLayoutsFollowALabelsTextInTheSameTick()
    {
        Show(
            """
            outer: {RowLayout: {}, SizeFitter: {}, children: {
              inner: {RowLayout: {padding: 10}, SizeFitter: {}, children: {price: {Label: {text: "1"}}}}}}
            """
        );
        Label price = Named("price").Require<Label>();
        // The first layout used "1", so both fitters must grow again, inner before outer, within
        // the one tick.
        price.Text = "1,000,000";
        Tick();

        AssertNear(price.NaturalSize + new Vector2(20), Named("outer").Require<Box>().Size);
    }
}
