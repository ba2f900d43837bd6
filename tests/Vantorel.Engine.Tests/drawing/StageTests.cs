/*
 * Checks what the Stage draws, in which order, and when renderers report entering or leaving the
 * view. The constructor makes five pictures with one-letter names, each one world unit wide, and a
 * camera that sees 5 units up and down. Drawn joins the art names of the draw commands, so a
 * string such as "abcde" is the drawing order.
 */
namespace Vantorel.Engine.Tests.Drawing;

public sealed class StageTests : EngineTest
{
    readonly Entity m_camera;
    readonly DrawList m_list = new();

    public StageTests()
    {
        foreach (char name in "abcde")
            Files.Put($"art/{name}.svg", "<svg viewBox='0 0 128 128'/>");
        m_camera = Spawn("Camera: {size: 5}");
    }

    [Fact]
    public void OrderIsLayerThenOrderThenAgeAndAGroupStaysTogether()
    {
        Entity root = Spawn(
            """
            children:
              e: {SpriteRenderer: {sprite: e, sortingLayer: Player, order: -9}}
              first: {SpriteRenderer: {sprite: c, order: 2}}
              second: {SpriteRenderer: {sprite: d, order: 2}}
              far: {at: [40, 0], SpriteRenderer: {sprite: e}}
              group:
                SortingGroup: {order: 1}
                children:
                  b: {SpriteRenderer: {sprite: b, sortingLayer: Labels}}
                  a: {SpriteRenderer: {sprite: a, order: 50}}
            """
        );
        // The group sorts as one item of order 1, ahead of c and d, and its own members sort
        // inside it. The far e is out of view and left out.
        Assert.Equal("abcde", Drawn());

        root.Find("first")!.SetActive(false);
        Assert.Equal("abde", Drawn());

        root.Find("first")!.SetActive(true);
        root.Find("group")!.Require<SortingGroup>().IsEnabled = false;
        // Without the group, a and b sort by their own layer and order. c still precedes d, so
        // switching it off and on did not make it younger.
        Assert.Equal("cdaeb", Drawn());
    }

    [Fact]
    public void LeavingAndEnteringTheViewIsReportedOnceWithoutAWindow()
    {
        Renderer renderer = Spawn("SpriteRenderer: {sprite: a}").Require<Renderer>();
        List<bool> seen = [];
        renderer.Listen(renderer.VisibilityChanged, seen.Add);

        // The sprite reaches 0.5 from its centre, so it leaves the view once the camera is more
        // than 5.5 away: 5.4 still shows it, 5.6 does not.
        foreach (float height in (float[])[0, 5.4f, 5.6f, 9, 0])
        {
            m_camera.Position = new(0, height);
            Tick(2);
        }

        Assert.Equal([true, false, true], seen);
    }

    /// <summary>
    /// Tiles are one unit wide, so 2.5 units need three. A scroll of -3.25 shifts them by a quarter
    /// tile, and a width of 2 then touches three as well.
    /// </summary>
    [Theory]
    [InlineData("", 2.5f, 1, 3)]
    [InlineData(", scroll: [-3.25, 0]", 2, 1, 3)]
    [InlineData("", 100_000, 1, 36)]
    public void TilesCoverTheirAreaButOnlyNearTheScreen(string more, float width, float height, int tiles)
    {
        Spawn($"SpriteRenderer: {{sprite: a, mode: Tiled, m_size: [{width}, {height}]{more}}}");

        Assert.Equal(tiles, Drawn().Length);
        Rect[] pieces = [.. m_list.Commands.ToArray().Select(command => command.Bounds)];
        Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.Equal(pair.First.Max.X, pair.Second.Min.X, 0.01f));
    }

    string Drawn()
    {
        Stage.Current.Draw(m_list);
        return string.Concat(m_list.Commands.ToArray().Select(command => command.Art));
    }
}
