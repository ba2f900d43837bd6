/*
 * Checks ground made from drawn outlines, both as something to collide with and as a picture. The
 * physical tests roll a ball over it or send queries into it, and one runs the content check on
 * bad outlines. The others draw the stage into a DrawList and compare the commands, by way of
 * Picture where world units are wanted. The constructor launches the scene before each test, so a
 * test only has to spawn its ground.
 */
using Vantorel.Game.Level.Ground;

namespace Vantorel.Game.Tests.Level;

public sealed class TerrainTests : GameTest
{
    /// <summary>
    /// The points run from left to right, as a smooth outline must: flat at 0, a hill of height 1
    /// from 9 to 12, then down to -1 from 20 on.
    /// </summary>
    const string HILLS = "smooth: [[-10, 0], [3, 0], [9, 1], [12, 1], [20, -1], [200, -1]]";

    public TerrainTests() => LaunchHubs();

    [Fact]
    public void ABallRollsOverHillsWithoutABump()
    {
        // The first outline becomes the first child, and its layer keeps the query below from
        // finding the ball itself.
        LayerMask ground = Spawn($"ground:\n  - {HILLS}").Children[0].Layer;
        Body ball = Spawn("at: [0, 0.51]\nBody: {gravityScale: 3}\nCircleCollider: {radius: 0.5}").Require<Body>();
        Tick(10);
        for (int tick = 0; tick < 220; tick++)
        {
            // The speed along x is set anew each tick, so a slope cannot slow the ball and a bump
            // shows up in the vertical speed. At 6 a second, 220 ticks carry it over the whole
            // hill to beyond 20.
            Vector2 before = ball.Velocity = ball.Velocity with { X = 6 };
            Tick();
            Assert.InRange(ball.Velocity.Y - before.Y, -0.6f, 0.9f);
            // The ball's radius is 0.5, so it may hang at most 0.08 above the ground. Finding
            // nothing gives null, which fails too.
            Assert.True(Query.OverlapCircle(ball.Position, 0.58f, ground)?.HasTag(GameTag.GROUND));
        }
        Assert.True(ball.Position.X > 20);
    }

    [Theory]
    [InlineData(HILLS, 10, 1, true)]
    [InlineData("sharp: [[0, 0], [6, 0], [6, 3], [12, 3]]", 6.4f, 3, true)]
    [InlineData("island: [[1, 4], [5, 4], [6, 5], [0, 5]]", 3, 5, false)]
    [InlineData("block: [[0, 5], [6, 5], [6, 4.8], [0, 4.8], [0, 5]]", 3, 5, false)]
    public void TheSurfaceIsWhereItWasDrawnAndOnlyOpenOutlinesGoDeep(string ground, float x, float top, bool deep)
    {
        Spawn($"ground:\n  - {ground}");
        // The ray falls from far above, so its first hit is the surface at x. The point at -30 is
        // then far below what was drawn: an open outline is filled down to there, and a closed one
        // is not.
        Assert.Equal(top, Query.Line(new(x, 20), new(x, -20), ContactFilter.Any)!.Value.Point.Y, 0.005f);
        Assert.Equal(deep, Query.OverlapPoint(new(x, -30), ContactFilter.Any) is not null);
    }

    /// <summary>
    /// Two equal points do not make a line, and the two diagonals of the last block meet at [2, 2].
    /// Single also demands that one mistake is reported once.
    /// </summary>
    [Theory]
    [InlineData("sharp: [[0, 0], [0, 0]]", "two or more")]
    [InlineData("island: [[0, 0], [4, 0]]", "three or more")]
    [InlineData("smooth: [[9, 0], [0, 0]]", "left to right")]
    [InlineData("block: [[0, 0], [4, 4], [4, 0], [0, 4]]", "crosses itself near [2, 2]")]
    public void ABadOutlineIsReported(string ground, string problem)
    {
        ContentFile file = Options.Content.Put("templates/bad.yaml", $"ground:\n  - {ground}");
        Assert.Contains(problem, Assert.Single(ContentCheck.Run(file)).Message);
    }

    [Theory]
    [InlineData("sharp: [[0, 0], [40, 0]]", "theme-hollow", 9)]
    [InlineData("{sharp: [[0, 0], [40, 0]], theme: theme-sky}", "theme-sky", 9)]
    [InlineData("{sharp: [[0, 0], [40, 0]], decorHeight: 1.2}", "theme-hollow", 1.2f)]
    [InlineData("{sharp: [[0, 0], [40, 0]], decor: false}", "theme-hollow", 0)]
    public void TheThemeDressesTheGroundAndItsDecorStandsOnTheTop(string ground, string theme, float tallest)
    {
        // The level's theme is the default, and a theme on the ground itself goes before it.
        Spawn($"LevelTheme: {{theme: theme-hollow}}\nground:\n  - {ground}");
        GroundTheme dress = Content.Get<GroundTheme>(theme);
        HashSet<string> decor = [.. dress.decor.SelectMany(scatter => scatter.sprites).Select(sprite => sprite.Key)];

        (string? Key, Rect Bounds)[] picture = Picture();
        // Commands without a sprite have no key and are looked up as an empty one.
        Rect[] standing = [.. picture.Where(drawn => decor.Contains(drawn.Key ?? "")).Select(drawn => drawn.Bounds)];

        Assert.Contains(picture, drawn => drawn.Key == dress.fill.Key);
        Assert.Contains(picture, drawn => drawn.Key == dress.band.Key);
        // With decor switched off, tallest is 0 and this must come out false. The other rows need
        // at least five pieces, so that the checks below have something to look at.
        Assert.Equal(tallest > 0, standing.Length > 4);
        Assert.All(
            standing,
            bounds =>
            {
                Assert.InRange(bounds.Min.Y, -0.5f, 0.05f);
                Assert.InRange(bounds.Min.X, 0, 40);
                Assert.InRange(bounds.Max.X, 0, 40);
                // Leaves five percent above the height that is asked for.
                Assert.InRange(bounds.Height, 0, tallest * 1.05f);
            }
        );
    }

    [Fact]
    public void AnotherSeedScattersOtherDecor()
    {
        Entity first = Spawn("ground:\n  - sharp: [[0, 0], [40, 0]]");
        Rect[] before = Decor();
        // The first ground must be gone at once, or the second picture would hold both.
        first.DestroyNow();
        Spawn("ground:\n  - {sharp: [[0, 0], [40, 0]], seed: 2}");
        Assert.NotEqual(before, Decor());

        // Bounds that reach below -0.5 are dropped, which leaves out the body of the ground and
        // keeps what stands on it.
        static Rect[] Decor() => [.. Picture().Select(drawn => drawn.Bounds).Where(bounds => bounds.Min.Y > -0.5f)];
    }

    [Fact]
    public void ThePictureIsTheSameWhicheverWayTheCameraCameAndHoldsOnlyWhatIsNear()
    {
        Entity level = Spawn($"ground:\n  - {HILLS}");
        DrawCommand[] direct = PictureAt(150);
        level.DestroyNow();
        level = Spawn($"ground:\n  - {HILLS}");
        // Comes to 150 in steps of 10 over fresh ground, so that whatever is made on the way could
        // change the last picture.
        for (int x = 0; x < 150; x += 10)
            PictureAt(x);
        Assert.Equal(direct, PictureAt(150));

        // In a window the ground is made on another thread as it appears, all of it at once.
        level.DestroyNow();
        Stage.Current.Shown(lackedArt: false);
        Spawn($"ground:\n  - {HILLS}");
        Assert.Equal(direct, PictureAt(150));
        Assert.Contains(direct, command => command.Kind == DrawKind.Patch && command.Bounds.Max.Y > 65);
        // The list is 240 wide, and half a width is allowed on either side: 0 - 120 and 240 + 120.
        Assert.All(direct, command => Assert.InRange(command.Bounds.Center.X, -120, 360));

        static DrawCommand[] PictureAt(float x)
        {
            DrawList list = new();
            list.Reset(new(240, 130));
            Stage.Current.DrawWorld(list, Rect.Around(new(x, 0), new(24, 13)));
            return [.. list.Commands];
        }
    }

    /// <summary>What is drawn of the ground from 0 to 40, in world units.</summary>
    static (string? Key, Rect Bounds)[] Picture()
    {
        Rect area = new(new(-5, -15), new(45, 15));
        DrawList list = new();
        // The list is as large as the area, so one unit in it is one world unit.
        list.Reset(area.Size);
        Stage.Current.DrawWorld(list, area);
        return [.. list.Commands.ToArray().Select(command => ((command.Art as Sprite)?.Key, Shifted(command.Bounds)))];

        // List positions start at the area's lower corner, so (5, 15) in the list is (0, 0) in the
        // world.
        Rect Shifted(Rect bounds) => new(bounds.Min + area.Min, bounds.Max + area.Min);
    }
}
