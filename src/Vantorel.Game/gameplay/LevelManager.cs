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

    /// <summary>Home would otherwise show the level as failed, and every retry would fail it again.</summary>
    static void TellDamaged(string path)
    {
        Log.Error($"The level {path} can't be played: its content is damaged. Installing the game again mends it.");
        MainModel.levelResult = null;
        MainController.ShowNotice(GameConstant.MESSAGE_DAMAGED_LEVEL);
    }

    IEnumerator<Wait> ILoad()
    {
        yield return Wait.Frames(LOAD_DELAY_FRAMES);
        GameInfo info = MainModel.gameInfo;
        MainModel.inCutscene = false;
        MainModel.levelResult?.fakeLevelIndex = ConfigLoader.GetFakeLevelIndex(info.level, info.world);

        string path = LevelPath(info);
        string preferred =
            info.playMode == PlayMode.Normal ? RemoteConfig.testLevels.GetValueOrDefault(path, path) : path;
        bool isDamaged = false;
        foreach ((string name, string report) in new[] { (preferred, "LEVEL_LOAD_1:"), (path, "LEVEL_LOAD_2:") })
        {
            Load<Template> load = Content.Load<Template>(ContentFile.LevelPrefix + name);
            yield return Wait.For(load);
            isDamaged |= load.HasFailed;
            if (load.Result is null)
                continue;
            m_template = load.Result;
            m_level = m_template.Instantiate(Entity);
            TrackingManager.IngameDebug(report + name);
            GameController.LevelReady();
            yield break;
        }
        if (isDamaged)
            TellDamaged(path);
        MainController.OpenScene(SceneType.Home);
    }
}
