/*
 * Runs the map command twice on a level in a temporary folder, the second time with spikes added,
 * and expects both the picture and the result of the route to change.
 */
using Vantorel.Desktop.Windowing;
using Vantorel.Workbench;
using Vantorel.Workbench.Play;

namespace Vantorel.Desktop.Tests;

/// <summary>The author's loop: change a level, then one command draws it anew and plays its route against it.</summary>
public sealed class MapTests : IDisposable
{
    /// <summary>
    /// The text ends without a line break, so a further piece is added by appending a line break
    /// and an item indented by two spaces.
    /// </summary>
    const string LEVEL = """
        extends: level-spring
        ground: [sharp: [[-40, 0], [60, 0]]]
        pieces:
          - {star: [3, 0.5]}
          - {home: [14, 0]}
        """;

    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-map-").FullName;

    public MapTests() =>
        Assert.SkipWhen(DisplayProbe.FindProblem() is not null, "needs a display, which ./test provides");

    string LevelFile => Path.Combine(m_folder, "lane.yaml");

    string Picture => Path.Combine(m_folder, "lane.png");

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void AChangedLevelIsDrawnAgainAndItsRouteResultComesWithIt()
    {
        // The command is given only the level and the picture, so the route is found by sharing
        // the level's folder and base name.
        File.WriteAllText(Path.Combine(m_folder, "lane.route"), "right until won");
        File.WriteAllText(LevelFile, LEVEL);

        (RunReport first, byte[] before) = Map();
        File.WriteAllText(LevelFile, LEVEL + "\n  - {spikes-deadly: [8, 0], width: 3}");
        (RunReport second, byte[] after) = Map();

        // Walking right meets the star at 3 and the home at 14; the added spikes at 8 lie between
        // them.
        Assert.Equal((Outcome.Won, 1), (first.Outcome, first.Stars));
        Assert.Equal((Outcome.Lost, 1), (second.Outcome, second.Hurts));
        Assert.NotEqual(before, after);
    }

    (RunReport, byte[]) Map()
    {
        // Without this, the picture of the previous run could pass for a new one.
        File.Delete(Picture);
        RunReport report = Worker.RunQuietly<RunReport>("map", LevelFile, Picture).GetAwaiter().GetResult();
        byte[] png = File.ReadAllBytes(Picture);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        return (report, png);
    }
}
