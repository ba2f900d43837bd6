using Vantorel.Game.Home.Screen;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Tests.Home;

/// <summary>Home over two worlds of eight levels, each a short roll through four coins to the door.</summary>
public abstract class HomeTest : GameTest
{
    protected const int LEVEL_PAY = 4 * MapConstant.COIN_RATIO;

    protected HomeTest()
    {
        Options.Content.Put(
            "levels/stroll.yaml",
            """
            extends: level-spring
            bounds: [-30, -20, 60, 40]
            ground: [{sharp: [[-40, 0], [70, 0]], decor: false}]
            pieces: [{coin: [2, 0.5]}, {coin: [3, 0.5]}, {coin: [4, 0.5]}, {coin: [5, 0.5]}, {home: [11, 0]}]
            """
        );
        UseCatalogue("");
        Options.Saved[DataKey.DAILY_REWARD_COUNT] = 6;
        // What follows a win here is what follows it before an operator's values; the journey walks the shipped ones.
        Options.Remote[RemoteConfig.KEY_SHOW_WORLD_TARGET] = false;
        Options.Remote[RemoteConfig.KEY_SHOW_SPECIAL_SHOP] = "";
        Options.Remote[RemoteConfig.KEY_LEVEL_SHOW_LUCKY_SPIN] = 5;
    }

    protected static Entity Home => Scene.Find<MainScene>()!.Entity;

    protected static string CoinsShown => TextOf("top-bar/coin-bar/label");

    protected static string TextOf(string path) => Home.Find(path)!.Require<Label>().Text;

    protected static bool Shows(string path) => Home.Find(path)!.IsActive;

    protected void UseCatalogue(string modes)
    {
        string world = $"{{levels: [{string.Join(", ", Enumerable.Repeat("{levelPath: stroll}", 8))}]}}";
        Options.Content.Put("config/game.yaml", $"type: GameConfigObject\nworlds: [{world}, {world}]\n{modes}");
    }

    /// <summary>Launches to Home with the campaign at a global level number.</summary>
    protected void LaunchAt(int level)
    {
        (Options.Saved[DataKey.WORLD_LEVEL], Options.Saved[DataKey.MAP_LEVEL]) = Math.DivRem(level, 8);
        LaunchTo(SceneType.Home);
    }

    protected void Click(string widget) => Play($"click {widget}");

    /// <summary>Wins the level that is about to open, and stops when the next screen is ready.</summary>
    protected void Win()
    {
        Session.WaitForScreen(SceneType.Game);
        Play("wait until input\nright until x > 10");
        Session.TickUntil(() => Session.Screen is null);
        Session.WaitForScreen();
    }

    protected void WatchVideo()
    {
        Session.TickUntil(() => Scene.Find<PlaceholderVideo>() is not null);
        Session.TickUntil(() => Scene.Find<PlaceholderVideo>() is null);
        Tick(2);
    }
}
