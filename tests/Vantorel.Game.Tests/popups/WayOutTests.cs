/*
 * Opens Home's popups and maps at level 12 and leaves each by a given button. The popup test reads
 * the analytics reports to show that no video was started on the way. The map test checks that
 * nothing is left covering Home.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Tests.Popups.Rewards;

namespace Vantorel.Game.Tests.Popups;

/// <summary>A player who wants no video can always leave: every popup of Home has a way out that costs nothing.</summary>
public sealed class WayOutTests : RewardTest
{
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
        // Makes sure there is a popup to leave; without this, the later checks would hold on Home
        // as it was.
        Assert.Equal(type, Session.Spectator.Popup);
        Press(wayOut);
        WaitUntilClosed();
        // A rewarded video that starts is reported under this line, so its absence shows that the
        // exit was free.
        Assert.DoesNotContain("analytics rewarded_show", Reports);
        Assert.Equal(SceneType.Home, Session.Screen);
    }

    [Theory]
    [InlineData("main-panel/button-survival", "survival-back")]
    [InlineData("button-levels", "world-levels/levels-panel/levels-close")]
    public void EveryMapCanBeLeft(string opener, string wayOut)
    {
        LaunchAt(12);
        Play($"click {opener}\nwait 1\nclick {wayOut}\nwait 1");
        Assert.Equal((SceneType.Home, null), (Session.Screen, Session.Spectator.Popup));
        // Home can be the current screen with a map still over it, so the pointer must reach the
        // play button.
        Assert.True(PointerProbe.Reach("main-panel/button-play") is not null, "Home is covered");
    }
}
