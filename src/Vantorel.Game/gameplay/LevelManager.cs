using Vantorel.Engine.Assets.Bundles;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay;

/// <summary>Turns the current level record into a level in the scene.</summary>
public sealed class LevelManager : Component
{
    const int LOAD_DELAY_FRAMES = 2;

    Template? m_template;
    Entity? m_level;

    protected override void Created()
    {
        Listen(GameController.loadMapEvent, () => Run(ILoad()));
        Listen(MainController.openSceneEvent, _ => m_level?.Destroy());
    }

    protected override void Destroyed()
    {
        if (m_template is null)
            return;
        Content.Release(m_template);
        EncryptedBundleResource.ClearLevelBundle(m_template.Key);
    }

    static string LevelPath(GameInfo info)
    {
        // Worlds from the loop's start on reuse the layouts of the first ones.
        int world = RemoteConfig.worldLoopBegin > 0 ? info.world % RemoteConfig.worldLoopBegin : info.world;
        return ConfigLoader.GetLevel(world, info.level, info.playMode).levelPath;
    }

    /// <summary>The level's record starts once the level is there to start, or has failed to come.</summary>
    static void StartRecord(GameInfo info)
    {
        MainModel.inCutscene = false;
        MainModel.levelResult?.fakeLevelIndex = ConfigLoader.GetFakeLevelIndex(info.level, info.world);
    }

    /// <summary>Home would otherwise show the level as failed, and every retry would fail it again.</summary>
    static void TellDamaged(string path)
    {
        Log.Error($"The level {path} can't be played: its content is damaged. Installing the game again mends it.");
        MainModel.levelResult = null;
        MainController.ShowNotice(GameConstant.MESSAGE_DAMAGED_LEVEL);
    }

    /// <summary>
    /// A level is too big to read, build and wake in one tick without a stutter. It is asked for at once, built asleep in
    /// a tick of its own, and woken in the next: the tick in which it was once read, built and woken whole, so that all
    /// that follows keeps its tick.
    /// </summary>
    IEnumerator<Wait> ILoad()
    {
        GameInfo info = MainModel.gameInfo;
        string path = LevelPath(info);
        string preferred =
            info.playMode == PlayMode.Normal ? RemoteConfig.testLevels.GetValueOrDefault(path, path) : path;
        bool isDamaged = false;
        (string Name, string Report)[] choices = [(preferred, "LEVEL_LOAD_1:"), (path, "LEVEL_LOAD_2:")];
        for (int i = 0; i < choices.Length; i++)
        {
            (string name, string report) = choices[i];
            Load<Template> load = Content.Load<Template>(ContentFile.LevelPrefix + name);
            yield return Wait.For(load);
            if (i == 0)
            {
                yield return Wait.Frames(LOAD_DELAY_FRAMES - 1);
                StartRecord(info);
            }
            isDamaged |= load.HasFailed;
            if (load.Result is null)
                continue;
            m_template = load.Result;
            DormantTree level = m_template.Prepare(Entity);
            yield return Wait.Frame;
            m_level = level.Wake();
            TrackingManager.IngameDebug(report + name);
            GameController.LevelReady();
            yield break;
        }
        if (isDamaged)
            TellDamaged(path);
        MainController.OpenScene(SceneType.Home);
    }
}
