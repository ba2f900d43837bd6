/*
 * Walks through Home's popups and maps at level 12 and checks that each can be left and that its
 * buttons fit. The way-out tests open a screen, use its exit and then look at the session, the
 * analytics reports and what the pointer can reach. The layout tests run each screen at three
 * widths and hand its root entity to AssertLaidOut. Options are set before the launch, so the
 * helpers that launch come after the width is chosen.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Tests.Popups.Rewards;

namespace Vantorel.Game.Tests.Popups;

/// <summary>
/// Every popup of Home, from its real template: each has a way out that costs no video, and none has a button that is cut
/// off or covers another, from 4:3 to 21:9.
/// </summary>
public sealed class HomePopupsTests : RewardTest
{
    const string SURVIVAL_ON_HOME = "main-panel/button-survival";

    /// <summary>
    /// UnlockSkin has two rows because it has two exits, and each must work on its own.
    /// </summary>
    [Theory]
    [InlineData(PopupType.Skin, "button-close")]
    [InlineData(PopupType.DailyReward, "button-close")]
    [InlineData(PopupType.LuckySpin, "button-close")]
    [InlineData(PopupType.UnlockSkin, "button-no-thanks")]
    [InlineData(PopupType.UnlockSkin, "button-back")]
    [InlineData(PopupType.Treasure, "button-close")]
    [InlineData(PopupType.SpecialShop, "button-close")]
    [InlineData(PopupType.WatchAds, "button-close")]
    [InlineData(PopupType.Chest, "button-no-thanks")]
    [InlineData(PopupType.Update, "button-close")]
    [InlineData(PopupType.BoosterStore, "button-close")]
    [InlineData(PopupType.UniqueSkinStore, "button-close")]
    [InlineData(PopupType.ModeSelection, "button-close")]
    public void EveryPopupOfHomeCanBeLeftWithoutAVideo(PopupType type, string wayOut)
    {
        LaunchAt(12);
        Open(type);
        // Proves that the popup really opened; otherwise the checks below would also pass on a
        // bare Home.
        Assert.Equal(type, Session.Spectator.Popup);
        Press(wayOut);
        WaitUntilClosed();
        Assert.DoesNotContain("analytics rewarded_show", Reports);
        Assert.Equal(SceneType.Home, Session.Screen);
    }

    /// <summary>
    /// Crosses each popup with three widths. At the fixed height of 1080 these give 1440/1080 =
    /// 4:3, 1920/1080 = 16:9 and 2520/1080 = 21:9.
    /// </summary>
    public static TheoryData<PopupType, int> Layouts =>
        new MatrixTheoryData<PopupType, int>(
            [
                PopupType.Skin,
                PopupType.DailyReward,
                PopupType.LuckySpin,
                PopupType.UnlockSkin,
                PopupType.Treasure,
                PopupType.SpecialShop,
                PopupType.WatchAds,
                PopupType.Chest,
                PopupType.Update,
                PopupType.BoosterStore,
                PopupType.UniqueSkinStore,
                PopupType.ModeSelection,
                PopupType.LeaderBoard,
                PopupType.LeaderBoardCompleted,
                PopupType.LeaderBoardLevel,
                PopupType.InfoUser,
            ],
            [1440, 1920, 2520]
        );

    [Theory]
    [MemberData(nameof(Layouts))]
    public void NoButtonOfAPopupIsCutOffOrCoversAnother(PopupType type, int width)
    {
        Options.ScreenSize = new(width, 1080);
        LaunchAt(12);
        Open(type);
        // Measures only after four seconds, when the popup has had time to come to rest.
        Session.TickSeconds(4);
        AssertLaidOut(Popup);
    }

    public static TheoryData<string, int> MapLayouts =>
        new MatrixTheoryData<string, int>(
            [SURVIVAL_ON_HOME, "main-panel/button-ramadan", "button-levels"],
            [1440, 1920, 2520]
        );

    [Theory]
    [MemberData(nameof(MapLayouts))]
    public void NoButtonOfAMapIsCutOffOrCoversAnother(string opener, int width)
    {
        Options.ScreenSize = new(width, 1080);
        LaunchWithButton(opener);
        Play($"click {opener}\nwait 2");
        // Maps the button that was clicked to the entity it opens under Home. A new opener in
        // MapLayouts needs its own arm, or it falls through to the Ramadan map.
        string map = opener switch
        {
            "button-levels" => "world-levels",
            SURVIVAL_ON_HOME => "survival-map",
            _ => "ramadan-map",
        };
        AssertLaidOut(Home.Find(map)!);
    }

    [Theory]
    [InlineData(SURVIVAL_ON_HOME, "survival-back")]
    [InlineData("main-panel/button-ramadan", "map-back")]
    [InlineData("button-levels", "world-levels/levels-panel/levels-close")]
    public void EveryMapCanBeLeft(string opener, string wayOut)
    {
        LaunchWithButton(opener);
        Play($"click {opener}\nwait 1\nclick {wayOut}\nwait 1");
        Assert.Equal((SceneType.Home, null), (Session.Screen, Session.Spectator.Popup));
        // The screen and popup values alone do not show whether a map still lies over Home, so the
        // play button must also be reachable by the pointer.
        Assert.True(PointerProbe.Reach("main-panel/button-play") is not null, "Home is covered");
    }

    // Home shows survival's button only while the Ramadan event is off, and the event's in its place.
    void LaunchWithButton(string opener)
    {
        Options.Remote[RemoteConfig.KEY_RAMADAN_EVENT] = opener != SURVIVAL_ON_HOME;
        LaunchAt(12);
    }

    static void AssertLaidOut(Entity root)
    {
        Rect screen = Home.Require<Box>().WorldArea;
        // Keeps the buttons a player could press now: running, and reached by a pointer probe. The
        // check that follows stops an empty list from passing unnoticed.
        List<Button> buttons = root.GetAllInChildren<Button>()
            .FindAll(button => button.IsRunning && PointerProbe.Reach(button.Entity) is not null);
        Assert.NotEmpty(buttons);
        foreach (Button button in buttons)
        {
            // A list that scrolls may show part of a cell at its edge: what it shows of it must fit.
            Rect area = button.Box.WorldArea;
            Rect shown = button.Entity.GetInParent<ScrollView>() is { } list
                ? area.Intersection(list.Entity.Require<Box>().WorldArea)
                : area;
            Assert.True(screen.Contains(shown.Min) && screen.Contains(shown.Max), $"{button} is cut off");
            // Compares whole areas here, not the part clipped to a scrolling list.
            Assert.DoesNotContain(buttons, other => other != button && other.Box.WorldArea.Overlaps(area));
        }
    }
}
