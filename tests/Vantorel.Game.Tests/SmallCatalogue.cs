/*
 * Writes a little game config into a test's content folder, so that code which reads the catalogue
 * of worlds has known level paths to work on. PutInto fills each world's list by way of Levels.
 */
namespace Vantorel.Game.Tests;

/// <summary>Worlds of 10, 12 and 8 levels, the second for two balls, with bosses at (0, 9) and (1, 4). No level has a file.</summary>
static class SmallCatalogue
{
    public static void PutInto(FolderContent content) =>
        content.Put(
            "config/game.yaml",
            $$$"""
            type: GameConfigObject
            worlds:
              - {levels: [{{{Levels(0, count: 10, boss: 9)}}}]}
              - {levels: [{{{Levels(1, count: 12, boss: 4)}}}], playMode: RedBlue}
              - {levels: [{{{Levels(2, count: 8, boss: -1)}}}]}
            ramadanLevels: [{level: {levelPath: r0}}, {level: {levelPath: r1}}]
            redBlueLevels: [{level: {levelPath: rb0}}, {level: {levelPath: rb1}}]
            stickLevels: [{level: {levelPath: st0}}, {level: {levelPath: st1}}]
            """
        );

    /// <summary>
    /// A level's number is its place from 0, so world 0 ends at w0_BossCrab_9; a boss of -1 matches
    /// no level.
    /// </summary>
    static string Levels(int world, int count, int boss) =>
        string.Join(
            ", ",
            Enumerable
                .Range(0, count)
                .Select(level => $"{{levelPath: w{world}_{(level == boss ? "BossCrab_" : "")}{level}}}")
        );
}
