using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Tests.Services;

public sealed class RewardedVideoTests : GameTest
{
    int m_rewards;

    static PlaceholderVideo? Card => Scene.Find<PlaceholderVideo>();

    [Theory]
    [InlineData(1, null)]
    [InlineData(0, null)]
    [InlineData(1, 100)]
    [InlineData(0, 100)]
    [InlineData(1, 178)] // the click ends in the very tick of the reward
    public void OnlyAVideoWatchedToItsEndPaysAndTimeGoesOnAsItWasFound(float timeScale, int? closedAtTick)
    {
        LaunchTo(SceneType.Home);
        Time.Scale = timeScale;

        ShowVideo();
        Tick(closedAtTick ?? 179);
        Assert.Equal((0, 0), (m_rewards, Time.Scale));
        if (closedAtTick is not null)
            InputQueue.Current.Click(
                Card!.Get<Canvas>()!.WorldToScreen(Card.Entity.Find("card/panel/close")!.Position)
            );
        Tick(2);

        Assert.Null(Card);
        Tick(300);
        int watched = closedAtTick is null ? 1 : 0;
        Assert.Equal((watched, timeScale), (m_rewards, Time.Scale));
        Assert.Equal((1, watched), (Reported("rewarded_show"), Reported("rewarded_show_complete")));
    }

    [Fact]
    public void ARewardMayResumeTheGameOrStartTheNextVideo()
    {
        LaunchTo(SceneType.Home);
        Time.Scale = 0;
        AdsManager.api.ShowVideoReward(
            AdsRewardPlacement.ADS_REVIVE,
            () =>
            {
                Time.Scale = 1;
                ShowVideo();
            }
        );
        Tick(400);
        Assert.Equal((1, 1), (m_rewards, Time.Scale));
    }

    [Fact]
    public void BeforeStartUpAndDuringAnotherVideoThereIsANoticeAndNoReward()
    {
        List<string> notices = Record(MainController.noticeEvent);
        Launch();
        ShowVideo();
        Session.WaitForScreen();
        ShowVideo();
        AdsManager.api.ShowVideoReward(AdsRewardPlacement.ADS_CHEST, () => m_rewards += 10);
        Tick(400);

        Assert.Equal(["No Video ads are available at the moment", "No Video ads are available at the moment"], notices);
        Assert.Equal((1, 2), (m_rewards, Reported("NO_ADS_AVAILABLE")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyACutsceneKeepsTheControlsOff(bool inCutscene)
    {
        LaunchHubs();
        Tick(10);
        List<bool> controls = Record(GameController.activeInputEvent);
        MainModel.inCutscene = inCutscene;
        ShowVideo();
        Assert.Equal(inCutscene ? [false] : [false, true], controls);
    }

    void ShowVideo() => AdsManager.api.ShowVideoReward(AdsRewardPlacement.ADS_BONUS_COIN, () => m_rewards++);

    int Reported(string name) => Reports.Count(line => line == "analytics " + name);
}
