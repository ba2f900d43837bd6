/*
 * Launches a new game for each wanted name, brings it to the screen, view or popup in question,
 * lets it settle and takes a picture. The private Take owns the session, and an Open overload does
 * the steering: all of them go through a level first, and most then quit to Home. Steering must
 * tick the session itself wherever the next step depends on the last. An Open that returns false
 * leaves its picture out.
 */
using Vantorel.Engine.Storage;
using Vantorel.Game.Home.Survival;
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Developer;
using Vantorel.Game.Popups.Treasure;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Workbench.Pictures;

/// <summary>Pictures of every screen, map and popup, each opened in a fresh game a few levels in.</summary>
sealed class ScreenGallery(Studio studio, FolderContent content, Func<string, bool> wanted, Vector2 size)
{
    const int SETTLING_TICKS = 90;
    const int COINS = 3200;

    /// <summary>
    /// Popups opened over a running level; those found neither here nor in s_ofModes open over
    /// Home.
    /// </summary>
    static readonly PopupType[] s_overLevels =
    [
        PopupType.Pause,
        PopupType.Revive,
        PopupType.ReviveRedBlue,
        PopupType.ReviveStick,
        PopupType.BoostItems,
        PopupType.LuckyChest,
        PopupType.NpcSeller,
    ];

    /// <summary>The popups that belong to a mode of their own, opened over the first level of that mode.</summary>
    static readonly Dictionary<PopupType, PlayMode> s_ofModes = new()
    {
        [PopupType.ReviveRedBlue] = PlayMode.RedBlue,
        [PopupType.ReviveStick] = PlayMode.StickFight,
    };

    /// <summary>What Home shows besides itself, and how each is brought up.</summary>
    static readonly (string Name, Action<GameSession> Show)[] s_homeViews =
    [
        ("won", session => ShowResult(session, won: true)),
        ("lost", session => ShowResult(session, won: false)),
        ("levels", _ => MainController.ShowWorldLevels(0)),
        ("survival", _ => MainController.ShowSurvivalView()),
        ("survival prize", ShowSurvivalPrize),
        ("ramadan", _ => MainController.ShowRamadanView()),
        ("red blue", _ => MainController.ShowRedBlueView()),
        ("stick fight", _ => MainController.ShowStickFightView()),
        ("world target", ShowWorldTarget),
        ("new mode", _ => MainController.IntroduceNewMode(PlayMode.RedBlue, toShow: true)),
        ("bonus", _ => MainController.BonusCoin(COINS)),
        ("notice", _ => MainController.ShowNotice(GameConstant.MESSAGE_LEADER_BOARD_LOGIN)),
        ("video", _ => AdsManager.api.ShowVideoReward(AdsRewardPlacement.ADS_MENU_LIVE, () => { })),
        ("level panel", _ => Reveal<PopupCheat>()),
        ("score panel", _ => Reveal<PopupCheatLeaderBoard>()),
        ("treasure skin", ShowTreasureSkin),
    ];

    public IEnumerable<Exhibit> Take()
    {
        // Outside the catalogue, the first level is played where the whole HUD shows.
        ContentFile level = content.Put(
            "levels/gallery.yaml",
            $"extends: {ContentFile.LevelPrefix}{CatalogueEntry.ReadAll(content)[0].Path}"
        );
        // The list is filled on the spot, so the games have all been played, one after another,
        // when this method returns.
        IEnumerable<Exhibit?> exhibits =
        [
            Take("Loading", _ => true),
            .. Enum.GetValues<SceneType>().Select(screen => Take($"{screen}", session => Open(session, level, screen))),
            .. s_homeViews.Select(view => Take($"Home {view.Name}", session => Open(session, level, view.Show))),
            .. Enum.GetValues<PopupType>()
                .Select(popup => Take($"popup {popup}", session => Open(session, level, popup))),
        ];
        // Drops the nulls that stand for unwanted names and for popups that did not open.
        return exhibits.OfType<Exhibit>();
    }

    Exhibit? Take(string name, Func<GameSession, bool> open)
    {
        // Asked before the launch, so that a narrow filter does not pay for games nobody will see.
        if (!wanted(name))
            return null;
        using GameSession session = new(
            new()
            {
                Content = content,
                ScreenSize = size,
                Saved = { [DataKey.USER_COIN] = COINS },
            }
        );
        if (!open(session))
            return null;
        // An error here ends the whole sheet with an exception, unless the opener has switched
        // ThrowsOnError off, as the one for popups does.
        session.Tick(SETTLING_TICKS);
        // The errors are taken after the picture, so those logged while drawing are included.
        return new(name, studio.Take(session.World)) { Errors = session.TakeErrors() };
    }

    /// <summary>
    /// Home is reached by way of the level, by quitting it, so it appears as it does after play.
    /// </summary>
    bool Open(GameSession session, ContentFile level, SceneType screen)
    {
        new LevelSource(level, content).Start(session);
        session.WaitForScreen(SceneType.Game);
        if (screen == SceneType.Game)
            return true;

        GameController.QuitLevel();
        session.WaitForScreen(SceneType.Home);
        session.Tick(SETTLING_TICKS);
        // The condition does the closing. Each check closes one popup and lets a tick pass, until
        // a check finds none: two popups take two ticks if nothing else opens.
        session.TickUntil(() => !CloseWhatIsOpen(session), what: "Home's own popups to close");
        return true;
    }

    bool Open(GameSession session, ContentFile level, Action<GameSession> showView)
    {
        Open(session, level, SceneType.Home);
        showView(session);
        return true;
    }

    /// <returns>False for a kind that has no template.</returns>
    bool Open(GameSession session, ContentFile level, PopupType popup)
    {
        // Looked up first, since these need a level of their own mode; the catalogue's first entry
        // of that mode is used, and First throws if there is none.
        if (s_ofModes.TryGetValue(popup, out PlayMode mode))
        {
            string path = CatalogueEntry.ReadAll(content).First(entry => entry.Mode == mode).Path;
            LevelSource.Find(path, content).Start(session);
            session.WaitForScreen(SceneType.Game);
        }
        else
            Open(session, level, s_overLevels.Contains(popup) ? SceneType.Game : SceneType.Home);
        // Only from here on are errors gathered for the exhibit; one on the way to this point
        // still throws.
        session.ThrowsOnError = false;
        if (popup == PopupType.BoostItems)
        {
            // Both items are activated before the popup opens, so that they are in place when it
            // comes up.
            GameController.ActiveBoostItem(
                new BoostHealthItem
                {
                    price = 1500,
                    ratio = 2,
                    active = true,
                }
            );
            GameController.ActiveBoostItem(
                new BoostDamageItem
                {
                    price = 2500,
                    ratio = 2,
                    active = true,
                }
            );
        }
        MainController.OpenPopup(popup);
        session.Tick(Time.TicksPerSecond / 4);
        // A popup that fails with an error still counts as shown, so that its exhibit carries the
        // error to the sheet. One that neither opens nor logs an error is left out.
        return session.Spectator.Popup == popup || session.World.ErrorCount > 0;
    }

    static void ShowResult(GameSession session, bool won)
    {
        // The model is filled in before Home opens, as if a level had just ended. The result is
        // taken to exist once InitGameInfo has run.
        MainModel.InitGameInfo(ConfigLoader.mapLevel, ConfigLoader.worldLevel, PlayMode.Normal);
        LevelResult result = MainModel.levelResult!;
        (result.isComplete, result.mapLevel, result.fakeLevelIndex) = (
            won,
            ConfigLoader.mapLevel,
            ConfigLoader.fakeMapLevel
        );
        MainController.OpenScene(SceneType.Home);
        // With the settling in Take, the result has 270 ticks before its picture.
        session.Tick(2 * SETTLING_TICKS);
    }

    static void ShowWorldTarget(GameSession session)
    {
        MainController.ShowWorldTarget(level: 0, worldIndex: 0);
        session.Tick(SETTLING_TICKS);
    }

    /// <summary>The fifth island won: the ball jumps into the chest, which opens on the first premium skin not owned.</summary>
    static void ShowSurvivalPrize(GameSession session)
    {
        MainController.ShowSurvivalView(); // draws the run
        session.Tick(SETTLING_TICKS);
        // Changed only after the first showing; the second showing below then finds the last map
        // won.
        ConfigLoader.survivalMapLevel = SurvivalRun.LAST;
        MainModel.InitGameInfo(0, 0, PlayMode.Survival);
        MainModel.levelResult!.isComplete = true;
        MainController.ShowSurvivalView();
        // Neither a missing nor an inactive prize ends the wait, which gives up after the
        // session's usual limit of 20 seconds.
        session.TickUntil(() => Scene.FindNamed("survival-prize") is { IsActive: true }, what: "the survival prize");
        session.TickSeconds(2);
    }

    /// <summary>The twentieth chest opened: the special skin comes over the treasure.</summary>
    static void ShowTreasureSkin(GameSession session)
    {
        // The count has to be in the settings before the popup opens.
        Settings.SetInt(DataKey.TREASURE_CHEST_OPENED, 20);
        MainController.OpenPopup(PopupType.Treasure);
        session.TickUntil(() => Scene.Find<PopupClaimSkin>() is not null, what: "the treasure's skin");
        session.TickSeconds(1);
    }

    /// <summary>
    /// These panels are already among the children of the PopupManager and are switched on
    /// directly, not opened by type. The index throws if there is no such panel.
    /// </summary>
    static void Reveal<T>()
        where T : DeveloperPanel => Scene.Find<PopupManager>()!.Entity.GetAllInChildren<T>()[0].Entity.SetActive(true);

    /// <summary>
    /// Tells whether there was something to close, so that TickUntil can call it again until it
    /// returns false.
    /// </summary>
    static bool CloseWhatIsOpen(GameSession session)
    {
        if (session.Spectator.Popup is not { } open)
            return false;
        MainController.ClosePopup(open);
        return true;
    }
}
