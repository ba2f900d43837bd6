/*
 * Tests the chest that fills by the clock: its countdown, its single payout, its place on the
 * screen and what it makes of odd saves. Each test writes the saved index and times before Open,
 * because the chest takes its state from them when the level starts. Payouts are judged by the
 * model after the opening has had about four seconds to finish.
 */
using System.Globalization;
using Vantorel.Game.Gameplay.IdleChest;

namespace Vantorel.Game.Tests.Gameplay.Hud;

public sealed class IdleChestTests : HudTest
{
    const string BUTTON = "button-idle-chest";

    /// <summary>
    /// xUnit creates a new instance for each test, so this setting is in place before each Open.
    /// </summary>
    public IdleChestTests() => Options.Remote[RemoteConfig.KEY_SHOW_BUTTON_PAUSE_AT_LEVEL] = 0;

    static string Timer => TextOf("timer-plate/time");

    [Fact]
    public void TheCountdownGoesOnWhileTheGameIsClosedAndInAnotherCultureAndTheChestPaysOnce()
    {
        // A comma as decimal separator is in force while the times are saved, and the invariant
        // culture when they are read back. A save written in the current culture would not survive
        // the change.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Open();
        Session.TickUntil(() => Timer == "00:40");
        // With the five seconds that launching and loading take, half a minute goes by.
        Options.Clock.Advance(TimeSpan.FromSeconds(25));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Session.Restart();
        LevelSource.Find("inline", Options.Content).Start(Session);
        Assert.InRange(Timer, "00:09", "00:11");

        Session.TickUntil(() => Timer == "Ready");
        int coins = MainModel.totalCoin;
        Click(BUTTON);
        // Clicks the bare position, because Click would wait for a button that may no longer be
        // reachable.
        InputQueue.Current.Click(Find<Canvas>().WorldToScreen(Widget(BUTTON).Position));
        Wait(4);
        Assert.Equal(coins + 100, MainModel.totalCoin);
        // The next chest has already begun its own countdown of about two minutes.
        Assert.StartsWith("01:5", Timer);
    }

    /// <summary>
    /// Chest 1 gives a heart and moves on to 2. Chest 4 gives a skin and is the last, so the index
    /// wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 2)]
    [InlineData(4, 0, 1, 0)]
    public void AChestPaysOnceEvenIfACutsceneComesAndGoesWhileItOpens(int index, int hearts, int skins, int next)
    {
        Options.Saved[DataKey.IDLE_CHEST_INDEX] = index;
        Options.Saved[DataKey.CHEST_START_TIME] = "0.5";
        Open();
        (int, int, int) expected = (MainModel.totalHeart + hearts, MainModel.unlockSkins.Count + skins, next);
        Click(BUTTON);
        CutSceneController.DoCutSceneTransition(true, 0, false);
        Wait(0.2f);
        GameController.ActivateUI(true);
        Wait(4);
        // The default of -1 keeps a missing save from passing as the expected index 0.
        Assert.Equal(
            expected,
            (MainModel.totalHeart, MainModel.unlockSkins.Count, Settings.GetInt(DataKey.IDLE_CHEST_INDEX, -1))
        );
        Assert.NotEqual("Ready", Timer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChestKeepsClearOfTheExtensionAndScattersItsCoinsTowardsTheMiddle(bool extensionOnTheRight)
    {
        Options.Remote[RemoteConfig.KEY_SHOW_X4_EXTEND_RIGHT] = extensionOnTheRight;
        Options.Saved[DataKey.CHEST_START_TIME] = "0.5";
        Open();
        Canvas canvas = Find<Canvas>();
        float chest = canvas.WorldToScreen(Widget(BUTTON).Position).X;
        Click(BUTTON);
        Session.TickUntil(() => Coins().Count == 10, what: "the scattered coins");
        Wait(0.2f);

        // With the extension on the right the chest is on the left, and the coins must lie to its
        // right. The sign mirrors both checks for the other case.
        float side = extensionOnTheRight ? 1 : -1;
        Assert.True(side * (Display.Size.X / 2 - chest) > 0, "the chest is in the corner away from the extension");
        Assert.All(Coins(), coin => Assert.True(side * (canvas.WorldToScreen(coin.Position).X - chest) > 0));

        List<Entity> Coins() => [.. Widget("flights").Children.Where(item => item.Name.StartsWith("item-coin"))];
    }

    /// <summary>
    /// Index 5 is one past the last chest, and neither time can be read as a number, so the first
    /// chest starts with its full minute.
    /// </summary>
    [Fact]
    public void DamagedSavesGiveTheFirstChestWithAllOfItsTime()
    {
        Options.Saved[DataKey.IDLE_CHEST_INDEX] = 5;
        Options.Saved[DataKey.CHEST_START_TIME] = "12,5";
        Options.Saved[DataKey.CHEST_COUNTDOWN_TIME] = "soon";
        Open();
        Assert.InRange(Timer, "00:57", "01:00");
    }

    /// <summary>
    /// Chest 4 pays a skin, and with the ids 1 to 200 all unlocked there is none to give.
    /// </summary>
    [Fact]
    public void TheSkinChestStaysAwayWhenNoSkinIsLeft()
    {
        Options.Saved[DataKey.IDLE_CHEST_INDEX] = 4;
        Options.Saved[DataKey.UNLOCK_SKINS] = string.Join(',', Enumerable.Range(1, 200));
        Open();
        Assert.Null(Scene.Find<IdleChestManager>());
    }

    [Fact]
    public void TheCheckRefusesAGoldPotion()
    {
        const string HUD = """
            extends: game-screen
            interface/safe-area/idle-chest/corner: {m_chestConditions: [5], m_chestReward: [{rewardType: GoldPotion}]}
            """;
        LaunchHubs();
        // Assert.Single also demands that the check reports nothing else about this screen.
        Assert.Contains(
            "gold potion",
            Assert.Single(ContentCheck.Run(Options.Content.Put("screens/bad.yaml", HUD))).Message
        );
    }
}
