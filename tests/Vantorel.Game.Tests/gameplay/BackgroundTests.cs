/*
 * Checks that the scenery behind a level fills the view, slides with the camera and changes season
 * cleanly. The constructor launches the hubs, spawns a camera background that starts on the spring
 * set, then initialises and places it at the origin, so every test begins from that state. Tests
 * then move the camera through Place or change season and weather through GameController, and
 * inspect the sorting groups, colours or draw commands that result.
 */
using Vantorel.Game.Gameplay.Background;

namespace Vantorel.Game.Tests.Gameplay;

public sealed class BackgroundTests : GameTest
{
    readonly CameraBackground m_camera;

    public BackgroundTests()
    {
        LaunchHubs();
        m_camera = Spawn(
                """
                CameraBackground: {m_background: first, m_audioRain: rain}
                children:
                  first: {extends: background-spring}
                """
            )
            .Require<CameraBackground>();
        m_camera.Init(Vector2.Zero);
        m_camera.Place(6.5f, Vector2.Zero);
    }

    /// <summary>
    /// Looked up afresh on each read, because a season change has two sets alive during the fade
    /// and one after it.
    /// </summary>
    List<SortingGroup> Sets => m_camera.Entity.GetAllInChildren<SortingGroup>();

    [Theory]
    [InlineData(Season.Spring, 0, 0, 6.5f, 4 / 3f)]
    [InlineData(Season.Spring, -730, 90, 3, 16 / 9f)]
    [InlineData(Season.Spring, 2500, -60, 16, 21 / 9f)]
    [InlineData(Season.Summer, 0, 0, 6.5f, 4 / 3f)]
    [InlineData(Season.Summer, -730, 90, 3, 16 / 9f)]
    [InlineData(Season.Summer, 2500, -60, 16, 21 / 9f)]
    [InlineData(Season.Autumn, 0, 0, 6.5f, 4 / 3f)]
    [InlineData(Season.Autumn, -730, 90, 3, 16 / 9f)]
    [InlineData(Season.Autumn, 2500, -60, 16, 21 / 9f)]
    [InlineData(Season.Winter, 0, 0, 6.5f, 4 / 3f)]
    [InlineData(Season.Winter, -730, 90, 3, 16 / 9f)]
    [InlineData(Season.Winter, 2500, -60, 16, 21 / 9f)]
    [InlineData(Season.Mushroom, 0, 0, 6.5f, 4 / 3f)]
    [InlineData(Season.Mushroom, -730, 90, 3, 16 / 9f)]
    [InlineData(Season.Mushroom, 2500, -60, 16, 21 / 9f)]
    [InlineData(Season.StickFight, 0, 0, 6.5f, 4 / 3f)]
    [InlineData(Season.StickFight, -730, 90, 3, 16 / 9f)]
    [InlineData(Season.StickFight, 2500, -60, 16, 21 / 9f)]
    public void TheViewIsCoveredInTheFirstFrameAfterATeleportAtAnyZoom(
        Season season,
        float x,
        float y,
        float size,
        float aspect
    )
    {
        // Spring is already showing. Other seasons fade in over 0.1 seconds, about 6 ticks at 60 a
        // second, so 10 ticks leave only the new set.
        if (season != Season.Spring)
        {
            GameController.ChangeBackground(season, 0.1f);
            Tick(10);
            Assert.Single(Sets);
        }
        m_camera.UpdateParallax(size / 6.5f);
        // No tick runs between this jump and the drawing, so the strips must already be in place
        // in the very first frame.
        m_camera.Place(size, new(x, y));
        DrawList list = new();
        list.Reset(new(100 * aspect, 100));
        // The list is 100 units high, so the world rectangle is 2 × size high: 13 units at size
        // 6.5, with the width following the aspect.
        Stage.Current.DrawWorld(list, Rect.Around(new(x, y), 2 * size * list.Size / 100));

        // Growing each picture a little keeps rounding at the joins from counting as a gap.
        Rect[] pictures = [.. list.Commands.ToArray().Select(command => command.Bounds.Grown(0.01f))];
        for (int across = 0; across < list.Size.X; across++)
        for (int up = 0; up < list.Size.Y; up++)
            Assert.Contains(pictures, picture => picture.Contains(new(across, up)));
    }

    [Fact]
    public void AStripSlidesByItsShareOfTheCamerasMotionAndItsJumpsDoNotShow()
    {
        Backdrop hills = m_camera.Entity.Find("first/woods/hills")!.Require<Backdrop>();
        float start = hills.Position.X;
        for (float x = 0; x < 900; x += 0.7f)
        {
            m_camera.Place(6.5f, new(x, 0));
            // The strip covers 0.74 of the camera's motion, apart from jumps of whole periods.
            // IEEERemainder measures to the nearest multiple, so a tiny error below zero stays
            // tiny instead of appearing as almost a full period.
            Assert.Equal(0, MathF.IEEERemainder(hills.Position.X - start - 0.74f * x, hills.Period), 0.01f);
            Assert.InRange(hills.Position.X - x, -4 * hills.Period, 4 * hills.Period);
        }
    }

    [Fact]
    public void ASeasonFadesInOverASolidOldOneAndBringsNoRainTint()
    {
        GameController.UpdateWeather(Weather.Rain);
        Assert.All(Colors(Sets[0]), color => Assert.Equal(0.62f, color.R));
        m_camera.Place(6.5f, new(4000, 0));

        GameController.ChangeBackground(Season.Spring, 1);
        Tick(20);
        // Asking for the same season again in mid-fade must not add a third set.
        GameController.ChangeBackground(Season.Spring, 1);
        Tick(20);
        Assert.Equal([-2, -1], Sets.Select(set => set.Order));
        Assert.All(Colors(Sets[0]), color => Assert.Equal(1, color.A));
        Assert.All(Colors(Sets[1]), color => Assert.InRange(color.A, 0.1f, 0.9f));

        // That makes 65 ticks since the second request, past the one-second fade, and white shows
        // that the earlier rain tint was not carried over.
        Tick(45);
        Assert.All(Colors(Assert.Single(Sets)), color => Assert.Equal(Color.White, color));
    }

    [Fact]
    public void ASeasonWithoutABackgroundChangesNothing()
    {
        SortingGroup before = Sets[0];
        GameController.ChangeBackground((Season)99, 0.1f);
        // Repeated because the first failed request must not leave anything behind that the second
        // acts on.
        GameController.ChangeBackground((Season)99, 0.1f);
        Tick(10);
        Assert.Same(before, Assert.Single(Sets));
        Assert.Equal(-1, before.Order);
    }

    static IEnumerable<Color> Colors(SortingGroup set) =>
        set.Entity.GetAllInChildren<Renderer>().Select(picture => picture.Color);
}
