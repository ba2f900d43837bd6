/*
 * Turns the prize wheel and compares what is paid with the picture that stops under the pointer.
 * The long test predicts each payment from s_byPicture and checks it against a fresh reading of
 * Stocks. The others use OpenWith to set tickets and coins, then check that a spin survives
 * quitting and how its gold price changes.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Spinning;

namespace Vantorel.Game.Tests.Popups.Rewards;

public sealed class LuckySpinTests : RewardTest
{
    /// <summary>
    /// What each picture on the disc pays. Two pictures may feed one stock, and each stock named
    /// here must be a key of Stocks, or the lookup in the test throws.
    /// </summary>
    static readonly Dictionary<string, (string Stock, int Amount)> s_byPicture = new()
    {
        ["skin"] = ("skins", 1),
        ["coins"] = ("coins", 500),
        ["magnet"] = ("magnets", 1),
        ["hearts"] = ("hearts", 2),
        ["token"] = ("tokens", 1),
        ["bag"] = ("coins", 2000),
        ["potion"] = ("potions", 1),
        ["heart"] = ("hearts", 1),
    };

    /// <summary>
    /// Built anew at each read, so a caller can add to its copy without touching the player's
    /// stocks.
    /// </summary>
    static Dictionary<string, int> Stocks =>
        new()
        {
            ["skins"] = MainModel.unlockSkins.Count,
            ["coins"] = MainModel.totalCoin,
            ["hearts"] = MainModel.totalHeart,
            ["tokens"] = MainModel.totalAdsToken,
            ["magnets"] = PlayerPrefController.GetBoosterAmount(BoosterType.Magnet),
            ["potions"] = PlayerPrefController.GetBoosterAmount(BoosterType.GoldPotion),
        };

    [Fact]
    public void ThePictureUnderThePointerIsWhatIsPaidAndAVideoPaysItAgain()
    {
        // Enough spins for all eight pictures to come up, which the count after the loop demands.
        const int SPINS = 40;
        Options.Saved[DataKey.SPIN_QUANTITY] = SPINS;
        LaunchAt(3);
        Click("button-lucky-spin");
        Session.TickSeconds(1);
        HashSet<string> seen = [];
        for (int spin = 0; spin < SPINS; spin++)
        {
            Dictionary<string, int> expected = Stocks;
            Press("button-spin");
            Assert.False(CanClick("button-close"));
            Session.TickSeconds(6);
            // The picture nearest to the pointer is taken as the one that won.
            string picture = s_byPicture.Keys.MinBy(name =>
                Vector2.Distance(Part($"disc/{name}/icon").Position, Part("pointer").Position)
            )!;
            (string stock, int amount) = s_byPicture[picture];
            expected[stock] += amount;
            // Add must stand first so that the skin is counted as seen too. Each other picture is
            // paid twice, by video, the first time it comes up, and once after that.
            if (seen.Add(picture) && picture != "skin")
            {
                PressAndWatch("button-x2");
                expected[stock] += amount;
            }
            else
            {
                Press(picture == "skin" ? "button-got" : "button-no-thanks");
            }
            Assert.Equal(expected, Stocks);
        }
        Assert.Equal(s_byPicture.Count, seen.Count);
        Assert.False(CanClick("button-spin"));
        Assert.True(CanClick("button-spin-ads"));
    }

    [Theory]
    [InlineData("button-spin", 1, 0)]
    [InlineData("button-spin-ads", 0, 0)]
    [InlineData("button-spin-gold", 0, 1000)]
    public void QuittingWhileTheWheelTurnsKeepsTheSpin(string button, int tickets, int price)
    {
        OpenWith(tickets, coins: 1000);
        Press(button);
        Session.TickUntil(() => Scene.Find<PrizeWheel>()!.IsTurning);
        // Half of the six seconds that a spin is given above, so the wheel has not paid yet.
        Session.TickSeconds(3);
        Restart();
        // However the spin was paid for, one ticket is there after the restart: the ticket is not
        // lost, and a video or 1,000 coins has become one.
        Assert.Equal((1, 1000 - price), (MainModel.spinQuatity, MainModel.totalCoin));
    }

    [Fact]
    public void TheGoldPriceRisesWithEachSpinAndFallsBackOvernight()
    {
        OpenWith(tickets: 0, coins: 1000);
        Press("button-spin-gold");
        Session.TickSeconds(6.1f);
        Assert.Equal(0, MainModel.spinQuatity);
        // Sets the total to 1,999, one coin short of the next price, whatever the wheel has added
        // by now.
        MainModel.UpdateTotalCoin(1999 - MainModel.totalCoin);
        Press(CanClick("button-got") ? "button-got" : "button-no-thanks");
        Assert.Equal("2,000", Text("button-spin-gold/label"));
        Assert.False(Part("button-spin-gold").Require<Button>().Interactable);

        Restart(daysLater: 1);
        Open(PopupType.LuckySpin);
        Assert.Equal("1,000", Text("button-spin-gold/label"));
        // The new day also brings a ticket, though the test began with none.
        Assert.Equal("(1)", Text("button-spin/count"));
    }

    void OpenWith(int tickets, int coins)
    {
        // The gold button depends on this remote switch, which is set before the launch like the
        // saved values.
        Options.Remote[RemoteConfig.KEY_USE_GOLD_SPIN] = true;
        (Options.Saved[DataKey.SPIN_QUANTITY], Options.Saved[DataKey.USER_COIN]) = (tickets, coins);
        LaunchAt(3);
        Open(PopupType.LuckySpin);
    }
}
