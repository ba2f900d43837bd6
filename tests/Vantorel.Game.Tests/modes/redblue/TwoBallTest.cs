using Vantorel.Game.Modes.RedBlue;
using Vantorel.Game.Tests.Gameplay.Hud;

namespace Vantorel.Game.Tests.Modes.RedBlue;

/// <summary>A flat two-ball level in the two-ball mode: the red ball starts at (0, 0.5), the blue one 3 to its left.</summary>
public abstract class TwoBallTest : HudTest
{
    protected static PlayerViewRedBlue Red => BallOf(PlayerType.Red);
    protected static PlayerViewRedBlue Blue => BallOf(PlayerType.Blue);

    /// <summary>Starts the level and waits until the camera has named the first ball and the screen is open.</summary>
    protected void StartTwoBalls(params string[] pieces) => StartTwoBallLevel("", new(-3, 0.5f), pieces);

    /// <summary>The same, with lines of its own for the level and the blue ball elsewhere.</summary>
    protected void StartTwoBallLevel(string levelLines, Vector2 blue, params string[] pieces) =>
        StartTwoBallGround("{sharp: [[-40, 0], [110, 0]], decor: false}", levelLines, blue, pieces);

    /// <summary>The same, on ground of its own.</summary>
    protected void StartTwoBallGround(string ground, string levelLines, Vector2 blue, params string[] pieces) =>
        StartTwoBallYaml(
            $$"""
            extends: level-redblue
            bounds: [-30, -20, 100, 40]
            ground: [{{ground}}]
            {{levelLines}}
            children:
              blue-ball: {at: [{{blue.X}}, {{blue.Y}}]}
            pieces:
            {{string.Join('\n', pieces.Select(piece => $"  - {piece}"))}}
            """
        );

    /// <summary>Starts a two-ball level written out whole.</summary>
    protected void StartTwoBallYaml(string level)
    {
        Options.Content.Put("levels/redblue/pair.yaml", level);
        StartLevel("pair");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal(PlayMode.RedBlue, MainModel.gameInfo.playMode);
    }

    protected void Swap() => Click("button-switch");

    static PlayerViewRedBlue BallOf(PlayerType type) =>
        Scene.FindAll<PlayerViewRedBlue>().Single(ball => ball.playerType == type);
}
