namespace Vantorel.Game.Foundation.Startup;

/// <summary>Loads what the game scene needs behind the loading screen, and opens that scene when told to.</summary>
public sealed class GameAssetManager : Component
{
    /// <summary>The game scene is loaded and waits for <see cref="ActiveScene"/>.</summary>
    public static readonly Signal completeEvent = new();

    public static GameAssetManager api = null!;

    [Authored]
    List<AssetReference<Template>> m_preloadAssets = [];

    [Authored]
    AssetReference<Template> m_gameScene = null!;

    bool m_activeScene;

    protected override void Created()
    {
        api ??= this;
        Entity.Persist();
        After(Content.Initialize(), OnInitializeComplete);
    }

    public void ActiveScene() => m_activeScene = true;

    void OnInitializeComplete() => Run(ILoad());

    IEnumerator<Wait> ILoad()
    {
        yield return Wait.EndOfFrame;
        List<Template> screens = [];
        foreach (AssetReference<Template> template in m_preloadAssets)
        {
            Load<Template> load = template.Load();
            yield return Wait.For(load);
            if (load.Result is { } screen)
                screens.Add(screen);
        }

        ConfigLoader loader = ConfigLoader.instance;
        yield return Require(loader.configAsset, asset => loader.config = asset);
        yield return Require(loader.uniqueSkinConfigAsset, asset => loader.uniqueSkinConfig = asset);
        yield return Require(loader.buttonStyleConfigAsset, asset => loader.buttonStyleConfig = asset);
        // Only a warm-up: the level loader asks again, and knows what to do about a missing level. In a window, building
        // it once here, where the loading screen waits anyway, spares the level's first frame the first use of its code.
        Load<Template> level = Content.Load<Template>(LevelConfig.KEY_PREFIX + ConfigLoader.GetCurrentLevel());
        yield return Wait.For(level);
        if (Stage.Current.PicturesShown > 0 && level.Result is { } first)
        {
            // And the screens loaded above, one of which the level opens in.
            foreach (Template template in (Template[])[first, .. screens])
                yield return Wait.For(IRehearse(template));
        }
        yield return Require(loader.npcSellerConfigAsset, asset => loader.npcSellerConfig = asset);

        Template scene = null!;
        yield return Require(m_gameScene, asset => scene = asset);
        completeEvent.Raise();
        yield return Wait.Until(() => m_activeScene);
        VantorelGame.TryEssential(scene.Key, () => Scene.Replace(scene));
    }

    /// <summary>Builds a tree and lists its pictures, a frame apart, and lets all of it go before the game scene opens.</summary>
    static IEnumerator<Wait> IRehearse(Template template)
    {
        Entity? rehearsed = template.Rehearse();
        yield return Wait.Frame;
        Stage.Rehearse(rehearsed);
        rehearsed = null;
        yield return Wait.Frame;

        // The copy and the ground that it made are garbage now, which the level would otherwise find still held.
        GC.Collect();
    }

    /// <summary>Waits for an asset that the game can't do without. If it fails, loading and the program end there.</summary>
    Wait Require<T>(AssetReference<T> reference, Action<T> keep)
        where T : Asset
    {
        return Wait.For(IRequire());

        IEnumerator<Wait> IRequire()
        {
            Load<T> load = reference.Load();
            yield return Wait.For(load);
            if (load.Result is { } asset)
            {
                keep(asset);
                yield break;
            }
            VantorelGame.Abort(reference.Key);
            StopRoutines();
            yield return Wait.Frame; // a stopped routine runs on to its next wait
        }
    }

    [ResetOnLaunch]
    static void Reset() => api = null!;
}
