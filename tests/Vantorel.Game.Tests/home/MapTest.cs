using Vantorel.Game.Home.Screen;

namespace Vantorel.Game.Tests.Home;

/// <summary>
/// Home over worlds of any length, with bosses at 5 and 11, a cage at 3 and a bonus at 8. The first three worlds have
/// backgrounds of their own.
/// </summary>
public abstract class MapTest : HomeTest
{
    protected static readonly string[] s_backgrounds = ["map-sky-day", "map-sky-dusk", "backdrop-ramadan"];

    protected static (int World, int Level, PlayMode Mode) Playing =>
        (MainModel.gameInfo.world, MainModel.gameInfo.level, MainModel.gameInfo.playMode);

    protected void UseWorlds(params int[] lengths)
    {
        string text = "type: GameConfigObject\nworlds:\n";
        foreach ((int world, int length) in lengths.Index())
        {
            text += $"  - worldName: Land{world}\n";
            if (world < s_backgrounds.Length)
                text += $"    background: {s_backgrounds[world]}\n";
            text += "    levels:\n";
            for (int level = 0; level < length; level++)
            {
                string kind = level switch
                {
                    3 => "_skin",
                    5 => "_BossRock",
                    8 => "_bonus",
                    11 => "_BossTurtle",
                    _ => "",
                };
                Options.Content.Put($"levels/w{world}-{level}{kind}.yaml", "extends: level-stroll");
                text += $"      - {{levelPath: w{world}-{level}{kind}}}\n";
            }
        }
        Options.Content.Put("config/game.yaml", text);
    }

    protected void LaunchAt(int world, int level)
    {
        (Options.Saved[DataKey.WORLD_LEVEL], Options.Saved[DataKey.MAP_LEVEL]) = (world, level);
        LaunchTo(SceneType.Home);
    }

    /// <summary>Ends the level that is about to open, and stops in the tick in which Home has been built.</summary>
    protected void ComeHome(bool won)
    {
        Session.WaitForScreen(SceneType.Game);
        if (won)
        {
            Play("wait until input\nright until x > 10");
        }
        else
        {
            GameController.FailLevel();
            MainController.DoSceneTrasition(isOpen: false, () => MainController.OpenScene(SceneType.Home));
        }
        Session.TickUntil(() => Scene.Find<MainScene>() is not null);
        Tick();
    }
}
