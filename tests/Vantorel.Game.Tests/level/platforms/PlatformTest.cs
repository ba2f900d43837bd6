namespace Vantorel.Game.Tests.Level.Platforms;

/// <summary>A running level with its floor at -10, into which pieces are put so that their clocks start with the test's.</summary>
public abstract class PlatformTest : LevelTest
{
    /// <summary>Starts the level and places a piece, written as in a level without the braces.</summary>
    protected Entity Stage(string piece, Vector2? ball = null)
    {
        StartYaml(
            "{extends: level-spring, start: [-8, -9.5], bounds: [-30, -30, 100, 40], ground: [sharp: [[-40, -10], [120, -10]]]}"
        );
        Ball.Position = ball ?? Ball.Position;
        return Place(piece);
    }

    protected Entity Place(string pieces) => Spawn($"pieces: [{{{pieces}}}]").Children[0];

    protected static void Hold(Key key)
    {
        Release();
        InputQueue.Current.Press(key);
    }

    protected static void Release()
    {
        InputQueue.Current.Release(Key.Left);
        InputQueue.Current.Release(Key.Right);
    }
}
