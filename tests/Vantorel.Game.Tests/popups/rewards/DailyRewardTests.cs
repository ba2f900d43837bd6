/*
 * Claims the gifts of the daily popup and checks that each is paid once, whatever interrupts it.
 * Two tests work through the popup, with restarts, a video and a passing midnight. The other two
 * read PopupDailyReward.hasDailyReward directly while the saved stamp or the clock is altered.
 * Saved values have to be set before the launch.
 */
using Vantorel.Game.Popups.Rewards;

namespace Vantorel.Game.Tests.Popups.Rewards;

public sealed class DailyRewardTests : RewardTest
{
    [Fact]
    public void SevenDaysPayTheirGiftsOnceThoughTheGameIsQuitAtEachClaim()
    {
        (int Coins, int Hearts, string? Skin)[] days =
        [
            (1000, 0, null),
            (0, 0, "63"),
            (0, 5, null),
            (5000, 0, null),
            (0, 0, "34"),
            (0, 10, null),
            (10000, 10, null),
        ];
        Options.Saved.Clear();
        LaunchAt(3);
        foreach ((int coins, int hearts, string? skin) in days)
        {
            (int Coins, int Hearts) before = Wallet;
            // A copy, so that the skins gained by this claim can be told apart after the restart.
            string[] skins = [.. MainModel.unlockSkins];
            Session.TickUntil(() => Scene.Find<PopupDailyReward>() is not null);
            Press(skin is null ? "button-claim" : "button-claim-skin");
            // Quits three ticks after the click, so the gift must already be saved by then.
            Restart();
            Assert.Equal((before.Coins + coins, before.Hearts + hearts), Wallet);
            Assert.Equal(skin is null ? [] : [skin], MainModel.unlockSkins.Except(skins));
            Assert.False(PopupDailyReward.hasDailyReward);
            Restart(daysLater: 1);
        }

        // After the seventh day the popup no longer opens by itself. It can still be opened by
        // hand, but offers nothing to claim.
        Assert.Null(Session.Spectator.Popup);
        Click("button-daily-reward");
        Session.TickSeconds(1);
        Assert.False(CanClick("button-claim") || CanClick("button-claim-skin") || CanClick("button-claim-x2"));
        Assert.True(Part("day-7/check").IsActive);
    }

    [Fact]
    public void AVideoPaysAgainAndLeavesTheNextDayAloneEvenPastMidnight()
    {
        // The saved count is the index of the last day claimed: 1 means two days are done and the
        // third, worth 5 hearts, is due.
        Options.Saved[DataKey.DAILY_REWARD_COUNT] = 1;
        LaunchAt(3);
        Session.TickSeconds(1);
        Press("button-claim");
        Entity burst = Scene.Find<PopupDailyReward>()!.Entity.Find("fx-confetti")!;
        Assert.Equal(Part("day-3").Position, burst.Position); // the third day, which is due
        Assert.Equal(1, Speakers.Current.TimesPlayed("prize-stamp"));
        Assert.NotNull(Part("button-claim").GetInParent<Canvas>()!.Entity.Find("press-sparks")); // the kit's own answer to a press
        // The way out without a video is held back at first and can be clicked two seconds later.
        Assert.False(CanClick("button-no-thanks"));
        Session.TickSeconds(2);
        Assert.True(CanClick("button-no-thanks"));

        // Midnight passes between the claim and the video. The video must repeat the third day's
        // gift and not take the fourth's.
        Options.Clock.Advance(TimeSpan.FromDays(1));
        PressAndWatch("button-claim-x2");
        WaitUntilClosed();
        // The third day's 5 hearts are paid twice. The count moves on by one only, to 2, so the
        // new day's gift is still due.
        Assert.Equal((0, HEARTS + 10), Wallet);
        Assert.Equal(2, Settings.GetInt(DataKey.DAILY_REWARD_COUNT));
        Assert.True(PopupDailyReward.hasDailyReward);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("rubbish", false)]
    public void AStampThatIsNoDateHoldsTheGiftBackOnlyOnce(string stamp, bool dueAtFirst)
    {
        Options.Saved.Clear();
        Options.Saved[DataKey.DAILY_REWARD_TIME] = stamp;
        LaunchHubs();
        // Reading the property is not neutral: with "rubbish" the first read says no and the
        // second yes, so these two lines cannot be merged or swapped.
        Assert.Equal(dueAtFirst, PopupDailyReward.hasDailyReward);
        Assert.True(PopupDailyReward.hasDailyReward);
    }

    [Fact]
    public void ADayIsPaidOnceHoweverTheClockIsTurned()
    {
        Options.Saved.Clear();
        LaunchHubs();
        Assert.True(PopupDailyReward.hasDailyReward);
        DailyStamp.Write(PopupDailyReward.KEY_TIME);

        // Counted from the first claim, the clock stands at -2, 0, -1 and 0 days, never beyond a
        // day already paid. Writing the stamp at -2 must not move it back, or the return to 0
        // would count as a new day.
        foreach (int days in (int[])[-2, 2, -1, 1])
        {
            Options.Clock.Advance(TimeSpan.FromDays(days));
            Assert.False(PopupDailyReward.hasDailyReward, $"due again after {days} days");
            DailyStamp.Write(PopupDailyReward.KEY_TIME);
        }
        Options.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(PopupDailyReward.hasDailyReward);
    }
}
