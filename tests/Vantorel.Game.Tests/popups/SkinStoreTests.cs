/*
 * Drives the skin store and the unique skins store from Home: buying, trying, rescuing, the
 * roulette, links and layout. Open saves the coins, launches at a level and selects a tab; Tap
 * then scrolls to a cell and selects it. Scripted steps press the buttons, and WatchVideo plays
 * through a video where one is needed. Results are read from MainModel, from the active action
 * buttons and from the skin on the rig.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Skins.Cells;
using Vantorel.Game.Popups.Skins.Unique;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Tests.Home;

namespace Vantorel.Game.Tests.Popups;

public sealed class SkinStoreTests : HomeTest
{
    /// <summary>
    /// Offered lists active buttons in this order, so the expected strings must follow it: "select
    /// treasure", not "treasure select".
    /// </summary>
    static readonly string[] s_actions = ["buy", "try", "select", "get", "unique", "treasure"];

    static Entity Store => Scene.Find<Game.Popups.Skins.PopupSkin>()!.Entity;

    /// <summary>
    /// Inactive cells are left out, so an index or count refers to what the store shows now.
    /// </summary>
    static List<StoreSkinItem> Cells => Store.GetAllInChildren<StoreSkinItem>().FindAll(cell => cell.Entity.IsActive);

    static string Offered =>
        string.Join(' ', s_actions.Where(name => Store.Find($"panel/actions/button-{name}")!.IsActive));

    [Fact]
    public void ASkinOneCoinOutOfReachIsBoughtAfterAVideoAndStaysOn()
    {
        Open("coin", coins: 499);
        Play("click button-buy\nwait until popup is WatchAds");
        // At 499 coins the purchase leads to the video offer, takes nothing and unlocks nothing.
        Assert.Equal((499, false), (MainModel.totalCoin, MainModel.IsSkinUnlock("10")));

        Play("click button-watch");
        WatchVideo();
        Play("wait until popup is Skin\nclick button-buy\nwait 0.1");
        // The video adds its bonus and the price of 500 comes off. No action is left, because the
        // skin is owned and already worn.
        Assert.Equal((499 + GameConstant.BONUS_COIN_ADS - 500, ""), (MainModel.totalCoin, Offered));

        Play("click button-close\nwait until popup is none\nclick button-play");
        Session.WaitForScreen(SceneType.Game);
        Play("wait until input");
        Assert.Equal("10", Scene.Find<PlayerMovement>()!.Entity.GetInChildren<Rig>()!.Skin);

        // Starts again from what was saved, which shows that both the ownership and the worn skin
        // were stored.
        Session.Restart();
        Session.WaitForScreen(SceneType.Home);
        Assert.Equal(("10", true), (MainModel.currentSkin, MainModel.IsSkinUnlock("10")));
    }

    /// <summary>
    /// The saved list holds 1, 12 and 41. So 12 offers only "select" while 11 must be bought or
    /// tried, and 41 adds "select" to the treasure link that 40 has alone.
    /// </summary>
    [Theory]
    [InlineData("premium", "2", "select")]
    [InlineData("premium", "4", "unique")]
    [InlineData("premium", "40", "treasure")]
    [InlineData("premium", "41", "select treasure")]
    [InlineData("coin", "11", "buy try")]
    [InlineData("coin", "12", "select")]
    [InlineData("rescue", "20", "try get")]
    [InlineData("rescue", "27", "try")]
    public void EachSkinOffersItsOwnWays(string tab, string skin, string offered)
    {
        Options.Saved[DataKey.UNLOCK_SKINS] = "1,12,41";
        Open(tab, level: 15);
        Tap(skin);
        Assert.Equal(offered, Offered);
        Assert.Equal(skin, Store.Find("panel/booth/stage/model")!.Require<Rig>().Skin);
    }

    /// <summary>
    /// Both buttons put the rescued skin on after the video, but only "get" makes it owned. The
    /// cell loses its lock either way.
    /// </summary>
    [Theory]
    [InlineData("button-try", false)]
    [InlineData("button-get", true)]
    public void AVideoLendsOrGivesARescuedSkin(string button, bool owned)
    {
        Open("rescue", level: 15);
        Click(button);
        WatchVideo();
        Assert.Equal(("21", owned), (MainModel.currentSkin, MainModel.IsSkinUnlock("21")));
        Assert.False(Cells[0].Entity.Find("lock")!.IsActive);
    }

    /// <summary>
    /// At level 3 the unique store is not open yet, so its link keeps the popup and gives a notice.
    /// At level 9 it closes the popup and the hand moves under the store's button. The treasure
    /// link already works at level 3.
    /// </summary>
    [Theory]
    [InlineData(9, "4", "button-unique", "button-unique-store")]
    [InlineData(3, "40", "button-treasure", "button-play")]
    [InlineData(3, "4", "button-unique", null)]
    public void ALinkPointsTheWayOnHomeOrSaysWhenThereWillBeOne(int level, string skin, string link, string? pointedAt)
    {
        Open("premium", level: level);
        List<string> notices = Record(MainController.noticeEvent);
        Tap(skin);
        Play($"click {link}\nwait 1\nexpect popup is {(pointedAt is null ? "Skin" : "none")}");
        Entity hand = GameUtils.RecursiveFindChild(Home, "pointing-hand")!;
        Assert.Equal(pointedAt, hand.IsActive ? hand.Parent!.Name : null);
        Assert.Equal(pointedAt is null ? ["Unique skins unlock at level 8"] : [], notices);
    }

    /// <summary>
    /// Selecting 2 wears it without adding it to the owned skins, while selecting the unique skin 4
    /// leaves 1 on. The ads handler pays 500 coins, trying 21 only lends it, and getting it free
    /// gives ownership.
    /// </summary>
    [Theory]
    [InlineData("premium", "2", "OnclickSelect", "2", false, 0)]
    [InlineData("premium", "4", "OnclickSelect", "1", false, 0)]
    [InlineData("premium", "2", "OnclickAds", "1", false, 500)]
    [InlineData("rescue", "21", "OnclickTry", "21", false, 0)]
    [InlineData("rescue", "21", "OnClickGetFree", "1", true, 0)]
    public void AButtonInsideATabActsOnItsSelectedCell(
        string tab,
        string skin,
        string handler,
        string worn,
        bool owned,
        int coins
    )
    {
        Options.Content.Put(
            "screens/store-with-button.yaml",
            $"extends: popup-skin\npanel/skins/tab-{tab}/: {{children: {{extra: {{extends: button-round, anchor: top-right, onClick: {handler}}}}}}}"
        );
        // Points the manager's skin popup at the extended template, so Home's usual button opens
        // the store with the extra button in it.
        Options.Content.Put(
            "screens/popup-manager.yaml",
            "{Box: {anchor: stretch}, PopupManager: {m_mask: mask, m_skins: store-with-button}, children: {mask: {Image: {}, active: false}}}"
        );
        Open(tab);
        Tap(skin);
        Play("click extra\nwait 5");
        Assert.Equal((worn, owned, coins), (MainModel.currentSkin, MainModel.IsSkinUnlock(skin), MainModel.totalCoin));
    }

    [Fact]
    public void ATabLeftWhileItFillsIsCompletedOnReturn()
    {
        Open("premium");
        Play("click toggle-coin");
        Tick(1);
        // One tick after the switch only a few cells exist, which shows that the tab is caught
        // halfway through filling.
        Assert.InRange(Cells.Count, 1, 6);
        Play("click toggle-rescue\nwait 0.5\nclick toggle-coin\nwait 0.5");
        // Compares order as well as content, so a cell left out or added twice on return would
        // fail.
        Assert.Equal(
            MainModel.storeConfig.coin_skins.Select(entry => entry.skin),
            Cells.Select(cell => cell.config.skin)
        );
        Assert.Equal("buy try", Offered);
    }

    [Theory]
    [InlineData("wait 0", true)]
    [InlineData("click toggle-coin", true)]
    [InlineData("click toggle-rescue", false)]
    [InlineData("click button-close", false)]
    public void TheRouletteChargesOnlyWhenItReachesItsPrize(string meanwhile, bool won)
    {
        // With a price of 700 and 1000 coins, a win leaves 300 and an interrupted spin leaves
        // 1000.
        Options.Remote["COIN_SKIN_RANDOM"] = 700;
        Options.Saved[DataKey.UNLOCK_SKINS] = "1,10,11,12,13,63,14,15,17,34,16,18";
        Open("coin", coins: 1000);
        Tap("19");
        Play("click button-buy\nwait 1");
        // One second in, the roulette is still running: the buttons are gone and no coins have
        // been taken. Leaving the tab or closing the popup now must cost nothing, while a click on
        // the same tab does not stop it.
        Assert.Equal(("", 1000), (Offered, MainModel.totalCoin));

        Play($"{meanwhile}\nwait 1");
        Assert.Equal(
            (won ? 300 : 1000, won, "1"),
            (MainModel.totalCoin, MainModel.IsSkinUnlock("19"), MainModel.currentSkin)
        );
    }

    [Theory]
    [InlineData("1024x768")]
    [InlineData("2560x1080")]
    public void TheUniqueSkinsStoreShowsWholeCardsAtEitherEnd(string size)
    {
        LaunchAt(9);
        Play($"resize {size}\nclick button-unique-store\nwait 1");
        Entity window = Session.Spectator.Named("popup-unique-skins/panel/window")!;
        AssertWhole();
        // Drags the list towards its other end, so that both resting positions are checked.
        Play("drag popup-unique-skins/panel/window by -0.9 0\nwait 2");
        AssertWhole();

        void AssertWhole()
        {
            Rect shown = window.Require<Box>().WorldArea;
            foreach (
                Box card in window.GetAllInChildren<StoreUniqueSkinItemUI>().Select(card => card.Entity.Require<Box>())
            )
            {
                Rect area = card.WorldArea;
                // The width of the card that lies inside the window, or zero when they do not
                // meet. A card from x 2 to 4 in a window ending at 3 shows 1 of 2, or 50%, and
                // fails; under 1% or over 99% passes.
                float seen = Math.Max(0, Math.Min(area.Max.X, shown.Max.X) - Math.Max(area.Min.X, shown.Min.X));
                Assert.True(
                    seen / area.Width is < 0.01f or > 0.99f,
                    $"{seen / area.Width:P0} of the card at x {area.Min.X:0.00} shows in the window to x {shown.Max.X:0.00}."
                );
            }
        }
    }

    [Fact]
    public void AUniqueSkinIsEarnedWithATokenAndAVideoAcrossARestart()
    {
        Options.Saved[DataKey.USER_ADS_TOKEN] = 1;
        LaunchAt(9);
        Play("click button-unique-store\nwait 0.5\nclick button-get\nwait 0.1");
        // The first "get" spends the only token but does not yet give the skin.
        Assert.Equal((0, false), (MainModel.totalAdsToken, MainModel.IsSkinUnlock("4")));

        Session.Restart();
        Session.WaitForScreen(SceneType.Home);
        // After the restart one video is enough, so the token's share of the price was kept. The
        // next "get" hands over the skin and must start no video.
        Play("click button-unique-store\nwait 0.5\nclick button-get");
        WatchVideo();
        Play("click button-get\nwait 0.1");
        Assert.Null(Scene.Find<PlaceholderVideo>());
        Play("click button-select\nwait 0.1");
        Assert.Equal(["1", "4"], MainModel.unlockSkins);
        Assert.Equal(("4", "-1,4"), (MainModel.currentSkin, Settings.GetString(DataKey.GOT_UNIQUE_SKINS)));
    }

    [Theory]
    [InlineData("button-get-free", "21")]
    [InlineData("button-no-thanks", "1")]
    public void AFreedBallsSkinCanBeTakenOrDeclined(string button, string worn)
    {
        LaunchAt(3);
        MainModel.InitGameInfo(3, 0, PlayMode.Normal);
        // Stands in for a level in which the ball with skin 21 was freed; the popup reads the
        // result when it opens.
        MainModel.levelResult!.skin = 21;
        MainController.OpenPopup(PopupType.UnlockSkin);
        // The button to decline is still out of reach after 2.5 seconds. Declining leaves skin 1
        // worn and last in the unlocked list.
        Play($"wait 2.5\nexpect not button-no-thanks.reachable\nclick {button}\nwait until popup is none");
        Assert.Equal((worn, worn), (MainModel.currentSkin, MainModel.unlockSkins[^1]));
    }

    [Fact]
    public void EveryCostumeIsInOneListAndEverySkillHasASkinAndADisplay()
    {
        LaunchHubs();
        StoreConfig store = MainModel.storeConfig;
        SkinEntry[] listed =
        [
            .. store.premium_skins,
            .. store.coin_skins,
            .. store.rescue_skins,
            .. store.treasure_skins,
            .. store.unique_skins,
        ];
        // Both sides are sorted but keep duplicates, so a costume that is missing, unknown or
        // listed twice fails.
        Assert.Equal(
            Spawn("Rig: {rig: ball}").Require<Rig>().Skeleton.SkinNames.Order(),
            listed.Select(entry => entry.skin).Order()
        );

        UniqueSkinConfig unique = ConfigLoader.instance.uniqueSkinConfig;
        Assert.Equal(store.unique_skins.Select(entry => entry.skin), unique.configs.Select(skin => skin.skinID));
        Assert.All(
            Enum.GetValues<BoosterType>(),
            skill =>
            {
                Assert.Contains(unique.configs, skin => skin.skill.Contains(skill));
                Assert.NotNull(unique.GetSkillDisplay(skill));
            }
        );
    }

    void Open(string tab, int coins = 0, int level = 3)
    {
        Options.Saved[DataKey.USER_COIN] = coins;
        LaunchAt(level);
        Play($"click button-skin\nwait 0.5\nclick toggle-{tab}\nwait 0.5");
    }

    void Tap(string skin)
    {
        // Gives the cell a name that the script can address. Single demands exactly one active
        // cell with this skin, so the right tab must be open first. The name stays, so each test
        // taps one cell.
        Cells.Single(cell => cell.config.skin == skin).Entity.Name = "wanted";
        Play("repeat until wanted.reachable\n  drag skins by 0 0.2\n  wait 1\nclick wanted\nwait 0.1");
    }
}
