using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Treasure;

namespace Vantorel.Game.Tests.Popups.Rewards;

public sealed class TreasureTests : RewardTest
{
    const string BEST_PRIZE = "2";

    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 9)]
    public void KeysAndTwoVideosOpenAllNineAndTheChestsShowWhatWasPaid(int bestPrizeFrom, int earliest)
    {
        Options.Remote[RemoteConfig.KEY_START_9CHEST_BEST_PRIZE_AT] = bestPrizeFrom;
        OpenWith(keys: 2);
        for (int chest = 1; chest <= 9; chest++)
        {
            Assert.False(chest <= earliest && MainModel.IsSkinUnlock(BEST_PRIZE));
            if (chest is 3 or 6)
            {
                Assert.Equal(0, MainModel.keyQuantity);
                PressAndWatch("button-get");
            }
            Press($"chest-{chest}");
        }
        Session.TickSeconds(3.5f);
        Assert.True(MainModel.IsSkinUnlock(BEST_PRIZE));
        int shown = Enumerable
            .Range(1, 9)
            .Select(chest => Text($"chest-{chest}/text"))
            .Where(text => text != "")
            .Sum(int.Parse);
        Assert.Equal(shown, Wallet.Coins + Wallet.Hearts - HEARTS);
        Assert.Equal("9/20", Text("special/bar/label"));
        Assert.False(CanClick("button-get"));
        Press("button-close");
        WaitUntilClosed();
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(4)]
    [InlineData(5.5f)]
    public void QuittingAfterTheTwentiethChestLosesNeitherItsGiftNorTheSkin(float seconds)
    {
        Options.Saved[DataKey.TREASURE_CHEST_OPENED] = 19;
        OpenWith(keys: 2);
        Press("chest-5");
        Session.TickSeconds(seconds);
        Restart();
        Assert.Equal(1, MainModel.keyQuantity);
        Assert.NotEqual((0, HEARTS), Wallet);

        Open(PopupType.Treasure);
        Session.TickSeconds(3);
        if (Scene.Find<PopupClaimSkin>() is not null)
            Press("button-continue");
        Assert.Equal(["1", "4"], MainModel.unlockSkins);
        Assert.Equal("0/20", Text("special/bar/label"));
        Assert.Equal("101", Part("special/ball").Require<Rig>().Skin);
    }

    [Fact]
    public void WithoutKeysAChestRefusesAndTheWayOutAppears()
    {
        Options.Saved[DataKey.TREASURE_SPECIAL_SKIN_CLAIMED] = 2;
        OpenWith(keys: 0);
        Assert.False(Part("special").IsActive);
        Press("chest-1");
        Assert.Equal(1, Speakers.Current.TimesPlayed("prize-refused"));
        Press("button-close");
        WaitUntilClosed();
        Assert.Equal((0, HEARTS), Wallet);
    }

    [Fact]
    public void WithKeysLeftTheWayOutAppearsOnceOnlyTheLastChestIsClosed()
    {
        OpenWith(keys: 9);
        for (int chest = 1; chest <= 7; chest++)
            Press($"chest-{chest}");
        Session.TickSeconds(4);
        Assert.False(CanClick("button-close"));

        Press("chest-8");
        Session.TickSeconds(3.1f);
        Assert.True(CanClick("button-close"));
        Press("chest-9");
        Session.TickSeconds(1);
        Assert.Equal(0, MainModel.keyQuantity);
        Assert.False(Part("button-get").IsActive);
    }

    void OpenWith(int keys)
    {
        Options.Saved[DataKey.KEY_QUANTITY] = keys;
        LaunchAt(3);
        Open(PopupType.Treasure);
    }
}
