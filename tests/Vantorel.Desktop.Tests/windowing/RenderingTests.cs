/*
 * Draws small scenes through a Studio and compares single pixels with expected colours. A test
 * either spawns YAML templates into the World and takes a picture of it, or fills a DrawList by
 * hand and takes that. The constructor puts in a red square and a disc, each one unit wide at
 * scale 1, and a camera with a blue background, so blue usually means that nothing covered the
 * spot. Art and Spawn write into the same FolderContent that the World reads, so art must be put
 * in before a sprite asks for it.
 */
using System.Numerics;
using System.Xml.Linq;
using Vantorel.Desktop.Windowing;
using Vantorel.Engine.Assets;
using Vantorel.Engine.Drawing;
using Vantorel.Engine.Host;
using Vantorel.Engine.Maths;
using Vantorel.Engine.Objects;
using Vantorel.Engine.Templates;
using Vantorel.Packer;
using Vantorel.Workbench;

namespace Vantorel.Desktop.Tests.Windowing;

/// <summary>Real pixels from the graphics driver. The camera shows four units each way, at 50 pixels a unit.</summary>
public sealed class RenderingTests : IDisposable
{
    const int SIDE = 400;

    static readonly Color s_red = new(1, 0, 0);
    static readonly Color s_blue = new(0, 0, 1);
    static readonly Matrix3x2 s_same = Matrix3x2.Identity;

    readonly FolderContent m_files = new();
    readonly Studio m_studio;
    readonly World m_world;

    public RenderingTests()
    {
        // The skip throws, so without a display neither the Studio nor the World is made.
        Assert.SkipWhen(DisplayProbe.FindProblem() is not null, "needs a display, which ./test provides");
        m_studio = new Studio();
        m_world = new World(new() { Content = m_files, ScreenSize = new(SIDE) });
        Art("red", "<rect width='128' height='128' fill='red'/>");
        Art("disc", "<circle cx='64' cy='64' r='64' fill='red'/>");
        Spawn("Camera: {size: 4, background: 0000ff}");
    }

    public void Dispose()
    {
        m_world.Dispose();
        m_studio.Dispose();
        // An error that the World gathered along the way fails the test here, even when all its
        // pixels were right.
        Assert.Empty(m_world.Errors);
    }

    [Fact]
    public void PaintsChangeColoursWithinOneDrawCall()
    {
        (string Paint, Color Expected)[] cases =
        [
            ("color: 80ffff", new(0.5f, 0, 0)),
            ("color: ffffff80", new(0.5f, 0, 0.5f)),
            ("fill: ffffff80", new(1, 0.5f, 0.5f)),
            ("grey: true", new(0.3f, 0.3f, 0.3f)),
            ("additive: true", new(1, 0, 1)),
        ];
        // The squares stand side by side from x = -2 to 2. Tints multiply, so 80 halves the red;
        // half alpha lets half the blue through; a half fill goes halfway to white; additive adds
        // red to the blue behind.
        for (int i = 0; i < cases.Length; i++)
            Spawn($"{{at: [{i - 2}, 0], SpriteRenderer: {{sprite: red, {cases[i].Paint}}}}}");

        Picture picture = m_studio.Take(m_world);

        for (int i = 0; i < cases.Length; i++)
            AssertColour(cases[i].Expected, picture, i - 2, 0);
        Assert.Equal(1, m_studio.DrawCalls);
    }

    [Fact]
    public void APartKeepsItsPlaceItsDefinitionsAndItsFilter()
    {
        Art(
            "sheet",
            """
            <linearGradient id='base'><stop stop-color='red'/></linearGradient>
            <linearGradient id='skin' href='#base'/>
            <filter id='soft'><feGaussianBlur stdDeviation='1'/></filter>
            <g transform='translate(64 0)' fill='url(#skin)'>
              <g id='top-right' display='none'><rect width='64' height='64' filter='url(#soft)'/></g>
              <g id='bottom-right'><rect y='64' width='64' height='64'/></g>
            </g>
            """
        );
        // The part must be shown despite its display='none', and must bring along its parent's
        // shift and fill, the gradient behind the href and the filter. At scale 4 the quarters
        // centre on 1 and -1: red at (1, 1) shows that it kept its place, and blue at (1, -1) that
        // its sibling stayed out.
        Spawn("{scale: 4, SpriteRenderer: {sprite: sheet/top-right}}");

        Picture picture = m_studio.Take(m_world);

        AssertColour(s_red, picture, 1, 1);
        AssertColour(s_blue, picture, 1, -1);
        AssertColour(s_blue, picture, -1, 1);
    }

    [Theory]
    [InlineData("Inside", true)]
    [InlineData("Outside", false)]
    public void MasksRevealOrHideByTheirShapeAndSpareOtherRenderers(string mode, bool inside)
    {
        Spawn("{at: [-2, 1], scale: 2, SpriteMask: {sprite: disc}}");
        Spawn("{at: [2, 1], scale: 2, SpriteMask: {sprite: disc}}");
        Spawn($"{{scale: 8, SpriteRenderer: {{sprite: red, mask: {mode}}}}}");
        // Has no mask setting, so it must stay white in both modes.
        Spawn("{at: [0, -3], SpriteRenderer: {sprite: red, fill: ffffff}}");

        Picture picture = m_studio.Take(m_world);

        AssertColour(inside ? s_red : s_blue, picture, -2, 1);
        AssertColour(inside ? s_red : s_blue, picture, 2, 1);
        // This point is 0.9 right of and above the second disc's centre, about 1.27 away. It lies
        // inside the mask's square but outside its circle of radius 1, so it tells a mask by shape
        // from one by bounds.
        AssertColour(inside ? s_blue : s_red, picture, 2.9f, 1.9f);
        AssertColour(Color.White, picture, 0, -3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void ClipsNestAndEnd(float turn)
    {
        DrawList list = NewList();
        // The two clips overlap from (0, 0) to (2, 2), and the points below lie 0.05 to either
        // side of those edges. The sprite is turned but the clips are not, so the edges must stay
        // upright in both cases.
        list.PushClip(new(new(-2, 0), new(2, 3)), s_same);
        list.PushClip(new(new(0, -3), new(3, 2)), s_same);
        list.Sprite(Content.Get<Sprite>("red"), Matrix3x2.CreateScale(8) * Matrix3x2.CreateRotation(turn), Paint.Plain);
        list.PopClip();
        list.PopClip();
        // Lies outside both clips, so it appears only if the two pops ended them.
        list.Rectangle(Rect.Around(new(-3), Vector2.One), s_same, Color.White);

        Picture picture = m_studio.Take(list);

        AssertColour(s_red, picture, 0.05f, 0.05f);
        AssertColour(s_red, picture, 1.95f, 1.95f);
        foreach (Vector2 outside in (Vector2[])[new(-0.05f, 1), new(2.05f, 1), new(1, -0.05f), new(1, 2.05f)])
            AssertColour(s_blue, picture, outside.X, outside.Y);
        AssertColour(Color.White, picture, -3, -3);
    }

    [Fact]
    public void DarknessDimsAllButLitPlacesAndLaterLayers()
    {
        Spawn("{scale: 8, SpriteRenderer: {sprite: red}}");
        // 33 in hex is 0.2 of full brightness, which is what unlit red keeps.
        Spawn("Darkness: {color: '333333'}");
        Spawn("{at: [-2, 2], PointLight: {innerRadius: 0.5, outerRadius: 1.5}}");
        Spawn("{at: [2, 0], PointLight: {innerRadius: 2, outerRadius: 3, innerAngle: 40, outerAngle: 60}}");
        Spawn("{at: [-3, -3], SpriteRenderer: {sprite: red, sortingLayer: Glow}}");

        Picture picture = m_studio.Take(m_world);

        AssertColour(s_red, picture, -2, 2);
        // One unit from the light is halfway between its radii of 0.5 and 1.5. Half the light on
        // top of the 0.2 gives 0.7.
        AssertColour(new(0.7f, 0, 0), picture, -2, 1);
        AssertColour(s_red, picture, 2, 1.5f);
        // As far from the light as the point before, but below it, outside a cone that opens
        // upwards.
        AssertColour(new(0.2f, 0, 0), picture, 2, -1.5f);
        AssertColour(s_red, picture, -3, -3);
    }

    [Theory]
    [InlineData("Tiled")]
    [InlineData("Sliced")]
    public void TilesAndSlicesLeaveNoSeams(string mode)
    {
        Art("slab", "<rect width='128' height='128' fill='red'/>", mode == "Sliced" ? "data-border='30 64'" : "");
        // The area is 0.93 * 7.3, about 6.79 units wide, so the diagonal from -3.3 to 3.3 stays
        // inside it. A tile of 0.93 units is 46.5 pixels, which puts joints between whole pixels,
        // where a seam would show.
        Spawn($"{{scale: 0.93, SpriteRenderer: {{sprite: slab, mode: {mode}, m_size: [7.3, 7.3]}}}}");

        Picture picture = m_studio.Take(m_world);

        // A step of 0.01 units is half a pixel, so the walk skips no pixel along the diagonal.
        for (float step = -3.3f; step < 3.3f; step += 0.01f)
            AssertColour(s_red, picture, step, step);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(2160)]
    public void TextIsDrawnWhereItWasMeasuredOutlinedAndSharp(int side)
    {
        Spawn("WorldText: {text: H, fontSize: 1, color: ff0000, outlineColor: 00ff00}");
        // Draws the text at the first size before the screen changes, so the second picture must
        // not reuse letters made for the smaller one.
        m_studio.Take(m_world);
        m_world.ScreenSize = new(side);

        Picture picture = m_studio.Take(m_world);

        // A row slightly off the middle misses the crossbar of the H and cuts its two stems.
        Color[] row = [.. Enumerable.Range(0, side).Select(x => picture[x, side / 2 + side / 40])];
        string runs = string.Concat(
            row.Select(c =>
                c.R > 0.5f ? 'r'
                : c.G > 0.5f ? 'g'
                : 'b'
            )
        );
        Assert.Matches("^b+g+r+g+b+g+r+g+b+$", runs);
        // The first and last red pixels add up to about the side when the letter is centred.
        Assert.InRange(runs.IndexOf('r') + runs.LastIndexOf('r'), side - 4, side + 4);
        // Pixels with no strong channel are the blends at edges. The row has eight colour changes,
        // so 16 allows two for each, and blurred letters would exceed it.
        Assert.InRange(row.Count(c => MathF.Max(c.R, MathF.Max(c.G, c.B)) < 0.9f), 1, 16);
    }

    [Fact]
    public void LargeArtThatIsNoLongerShownIsFreed()
    {
        Entity kept = Spawn("SpriteRenderer: {sprite: disc}");
        m_studio.Take(m_world);
        int before = m_studio.TextureCount;

        Entity level = Entity.Create("level");
        for (int i = 0; i < 6; i++)
        {
            Art($"big-{i}", "<rect width='128' height='128' fill='lime'/>");
            Spawn($"{{scale: 6, SpriteRenderer: {{sprite: big-{i}}}}}").SetParent(level);
        }
        m_studio.Take(m_world);
        Assert.True(m_studio.TextureCount > before);

        level.DestroyNow();
        // Art may outlive its last use by some frames, so ten pictures are taken before the count
        // is compared. The disc is checked in each, since freeing must not touch what is still
        // shown.
        for (int i = 0; i < 10; i++)
            AssertColour(s_red, m_studio.Take(m_world), kept.Position.X, kept.Position.Y);
        Assert.Equal(before, m_studio.TextureCount);
    }

    [Fact]
    public void EndlessNewArtStaysInOneDrawCallAndSparesWhatIsInUse()
    {
        // At 200 pixels a unit, each sprite of scale 2.5 covers 500 pixels, so the four screens
        // bring in 80 large pictures.
        m_world.ScreenSize = new(1600);

        // Its pixels survive each packing of the page only if they are copied back the right way round.
        Art("corner", "<rect width='128' height='128' fill='red'/><rect width='64' height='64' fill='yellow'/>");
        Spawn("{at: [3, 3], SpriteRenderer: {sprite: corner, order: 1}}");
        for (int screen = 0; screen < 4; screen++)
        {
            Entity root = Entity.Create("screen");
            for (int i = 0; i < 20; i++)
            {
                Art($"art-{screen}-{i}", $"<rect width='128' height='128' fill='rgb(0,{60 * screen},{12 * i})'/>");
                Spawn($"{{at: [{0.25f * i - 2.5f}, 0], scale: 2.5, SpriteRenderer: {{sprite: art-{screen}-{i}}}}}")
                    .SetParent(root);
            }

            Picture picture = m_studio.Take(m_world);

            // Sprite i has its left edge at 0.25 * i - 3.75 and the next one covers it from 0.25 *
            // i - 3.5, so this point falls in the strip where sprite i is on top.
            for (int i = 0; i < 20; i++)
                AssertColour(new(0, 60 * screen / 255f, 12 * i / 255f), picture, 0.25f * i - 3.6f, 0);
            // Yellow belongs at the top left. A flip upside down would bring it to the third
            // point, and a mirroring to the second.
            AssertColour(new(1, 1, 0), picture, 2.75f, 3.25f);
            AssertColour(s_red, picture, 3.25f, 3.25f);
            AssertColour(s_red, picture, 2.75f, 2.75f);
            Assert.Equal(1, m_studio.DrawCalls);
            // Takes this screen's art out of use before the next comes, while the corner stays in
            // use throughout.
            root.DestroyNow();
        }
    }

    [Fact]
    public void AMeshRepeatsItsSpriteWithoutCracks()
    {
        Art("soil", "<rect width='128' height='128' fill='red'/><rect width='64' height='64' fill='yellow'/>");
        // The shape reaches far past the view and covers all of it. Its two triangles are wound in
        // opposite directions and share the edge from corner 1 to corner 3, which crosses the
        // picture, so a crack there would be seen.
        Vector2[] corners = [new(-40.3f, -9.1f), new(31.7f, -7.7f), new(9.2f, 50.9f), new(-11.1f, 6.3f)];
        DrawList list = NewList();
        list.Mesh(
            Content.Get<Sprite>("soil"),
            [.. corners.Select(p => new Vertex(p, p))],
            [0, 1, 3, 3, 2, 1],
            s_same,
            Paint.Plain
        );

        Picture picture = m_studio.Take(list);

        AssertColour(new(1, 1, 0), picture, -2.75f, 1.75f);
        AssertColour(s_red, picture, 2.75f, -1.25f);
        // Red and yellow both have full red, so a lower value anywhere is the background showing
        // through.
        Assert.DoesNotContain(Enumerable.Range(0, SIDE * SIDE), i => picture[i % SIDE, i / SIDE].R < 0.99f);
    }

    [Fact]
    public void AHeavyPictureIsDrawnFromItsRecordingAndAnUnreadableOneFromItsSvg()
    {
        string dots = string.Concat(Enumerable.Repeat("<use href='#dot'/>", PictureRecorder.HEAVY));
        ContentFile blue = Art("blue", $"<rect id='dot' width='128' height='128' fill='blue'/>{dots}");
        byte[] recording = PictureRecorder.Record(blue) ?? throw new InvalidOperationException("not recorded");
        // A single rectangle is too light to be worth a recording, and gives null.
        Assert.Null(PictureRecorder.Record(m_files.Find(AssetKind.Art, "red")!));
        // The group uses itself, so the count must come to an end rather than follow the reference
        // round.
        Assert.Equal(3, PictureRecorder.ShapesIn(XElement.Parse("<svg><g id='loop'><use href='#loop'/></g></svg>")));

        // Pairs a red SVG with the recording of the blue picture, so red at its place would mean
        // that the SVG was read.
        m_files.Put(Art("told", "<rect width='128' height='128' fill='red'/>").With(recording));
        // Three bytes that are no recording must lead back to the red SVG, and without an entry in
        // the World's errors, which Dispose checks.
        m_files.Put(Art("garbled", "<rect width='128' height='128' fill='red'/>").With([1, 2, 3]));
        Spawn("{at: [-2, 0], SpriteRenderer: {sprite: told}}");
        Spawn("{at: [2, 0], SpriteRenderer: {sprite: garbled}}");

        Picture picture = m_studio.Take(m_world);

        AssertColour(new(0, 0, 1), picture, -2, 0);
        AssertColour(s_red, picture, 2, 0);
    }

    [Fact]
    public void TheLoadingBackdropLooksTheSameReplayedAsRead()
    {
        ContentFile backdrop = Repository.ReadContent().Find(AssetKind.Art, "backdrop-meadow")!;
        byte[] recording = PictureRecorder.Record(backdrop) ?? throw new InvalidOperationException("not recorded");
        // Both keys hold the same bytes, and the second has the recording as well, so the way of
        // drawing is the one difference.
        m_files.Put(new ContentFile(AssetKind.Art, "read", backdrop.Path, () => backdrop.Bytes));
        m_files.Put(new ContentFile(AssetKind.Art, "replayed", backdrop.Path, () => backdrop.Bytes).With(recording));
        Picture[] pictures =
        [
            .. ((string[])["read", "replayed"]).Select(key =>
            {
                Entity shown = Spawn($"{{scale: 0.4, SpriteRenderer: {{sprite: {key}}}}}");
                Picture picture = m_studio.Take(m_world);
                // Hides the first backdrop before the second is drawn in the same place.
                shown.SetActive(false);
                return picture;
            }),
        ];

        int differ = 0;
        for (int y = 0; y < SIDE; y++)
        for (int x = 0; x < SIDE; x++)
        {
            (Color read, Color replayed) = (pictures[0][x, y], pictures[1][x, y]);
            differ +=
                new Vector3(read.R - replayed.R, read.G - replayed.G, read.B - replayed.B).Length() > 0.02f ? 1 : 0;
        }
        Assert.Equal(0, differ);
        // Sky above, grass below.
        Vector2 top = Camera.Main!.WorldToScreen(new(0, 2.1f)),
            bottom = Camera.Main.WorldToScreen(new(0, -2.1f));
        Color sky = pictures[1][(int)top.X, (int)top.Y],
            grass = pictures[1][(int)bottom.X, (int)bottom.Y];
        // Two blank pictures would also agree, but the blue background fails the test for grass.
        Assert.True(sky.B > sky.G && grass.G > grass.B, $"sky {sky}, grass {grass}");
    }

    static DrawList NewList()
    {
        // Records the current stage first, so the background lies beneath what a test adds by
        // hand.
        DrawList list = new();
        Stage.Current.Draw(list);
        return list;
    }

    static void AssertColour(Color expected, Picture picture, float x, float y)
    {
        // Goes through the camera, so the same world point is found at any screen size, and the
        // cast picks the pixel that holds it.
        Vector2 pixel = Camera.Main!.WorldToScreen(new(x, y));
        Color actual = picture[(int)pixel.X, (int)pixel.Y];
        float error = new Vector3(actual.R - expected.R, actual.G - expected.G, actual.B - expected.B).Length();
        // The error is the distance over red, green and blue together, with alpha left out. In a
        // single channel, 0.04 is about 10 steps of 255.
        Assert.True(error < 0.04f, $"at ({x}, {y}): expected {expected}, found {actual}");
    }

    ContentFile Art(string key, string body, string attributes = "") =>
        m_files.Put(
            $"art/{key}.svg",
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128' {attributes}>{body}</svg>"
        );

    /// <summary>
    /// The template itself adds to the file count, so the next call gets another name.
    /// </summary>
    Entity Spawn(string yaml) =>
        Content.Get<Template>(m_files.Put($"templates/t{m_files.Files.Count()}.yaml", yaml).Key).Instantiate();
}
