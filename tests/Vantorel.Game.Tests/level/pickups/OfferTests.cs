/*
 * Checks offers that grant rewards, the crown offer that doubles a coin's shown worth, an offer
 * that flees along a path, and the board that fetches ads. The pieces are driven by rolling the
 * ball towards them. For the board, a nested Network stands in as the ad service and counts
 * fetches; it has to be added to the options before StartWith launches the level.
 */
using Vantorel.Game.Level.Pickups.Offers;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Tests.Level.Pickups;

public sealed class OfferTests : PickupTest
{
    [Theory]
    [InlineData("coin", 3, "+15", 3, 0)]
    [InlineData("heart", 2, "+2", 0, 2)]
    [InlineData("heart", 0, "", 0, 0)]
    [InlineData("magnet", 1, "", 0, 0)]
    public void An_offer_grants_what_its_label_says(string kind, int quantity, string label, int coins, int hearts)
    {
        StartWith($"{{offer: [4, 1], m_spriteType: {kind}, m_quantity: {quantity}}}");
        int heartsBefore = MainModel.totalHeart;
        // Coins are labelled by worth, 3 × 5 = 15, but hearts by number. A quantity of zero leaves
        // the label empty and grants nothing.
        Assert.Equal(label, Named("offer").GetInChildren<WorldText>()!.Text);
        Play("right until offer.gone");
        Assert.Equal((coins, coins), (Coins, MainModel.leaderboardScore.coins));
        Assert.Equal(hearts, MainModel.totalHeart - heartsBefore);
    }

    [Fact]
    public void After_the_crown_offer_a_coin_shows_ten_and_the_listed_row_is_back_in_its_place()
    {
        StartWith(
            "{coin: [2, 0.5]}",
            "{offer-crown-coins: [14, 1], m_objects: [coin, row]}",
            "{coin-row: [20, 0.5], to: [24, 0.5], name: row}"
        );
        Play("right until coins > 0");
        Assert.Equal(["+5"], FloatingTexts);
        Play("roll to 14\nwait 1");
        Assert.All(Named("row").Children, coin => Assert.True(coin.GetInChildren<SpriteRenderer>()!.IsEnabled));
        Play("right until coins > 1");
        // The list holds just this one text, so the earlier +5 must have disappeared by now.
        Assert.Equal(["+10"], FloatingTexts);
        Play("right until x > 25\nexpect coins = 7 and offer-crown-coins.gone");
    }

    [Theory]
    [InlineData("3", true)]
    [InlineData("0.5", false)]
    public void A_fleeing_offer_borrows_the_camera_only_while_it_flies(string seconds, bool borrows)
    {
        StartWith($"{{offer-fleeing: [8, 2], name: shy, m_path: [[30, 1]], m_moveTime: {seconds}}}");
        Entity camera = Named("shy").Find("shot")!;
        Play("right until shy.x > 8.1\nwait 1.2");
        // At 1.2 seconds a 3-second flight is still under way, but one of 0.5 is over. The further
        // 2 seconds outlast both.
        Assert.Equal(borrows, camera.IsActive);
        Play("wait 2");
        Assert.False(camera.IsActive);
        Play("right until shy.gone\nexpect x < 31");
    }

    [Fact]
    public void The_ad_board_fetches_on_approach_after_a_click_and_on_coming_back_into_view_when_its_ad_is_stale()
    {
        Network network = new();
        Options.Services.Add(network);
        Options.Remote[RemoteConfig.KEY_USE_AD_PUBSCALE] = true;
        StartWith("{ad-board: [20, 0], m_refreshTime: 12}");
        const string AWAY_AND_BACK = "left until x < 0\nright until x > 15";

        Play($"right until x > 15\n{AWAY_AND_BACK}\nwait 12");
        // The first return finds the ad still fresh, and the 12-second wait makes it stale without
        // a fetch, because the board has stayed in view.
        Assert.Equal(1, network.Fetches);
        Play($"{AWAY_AND_BACK}\n{AWAY_AND_BACK}");
        // The first trip replaces the stale ad and the second finds the new one fresh, so two
        // trips add one fetch.
        Assert.Equal(2, network.Fetches);

        Named("ad-board").Require<NativeAdHolder>().Clicked.Raise();
        // A click is followed by losing and regaining focus twice, yet it earns one fetch, not
        // two.
        foreach (bool focused in (bool[])[false, true, false, true])
        {
            InputQueue.Current.SetFocus(focused);
            Tick(2);
        }
        Assert.Equal(3, network.Fetches);
    }

    sealed class Network : INativeAdNetwork
    {
        public int Fetches { get; private set; }

        public void Fetch(NativeAdHolder holder)
        {
            // Holders that don't belong to an ad board are ignored, so the count covers the
            // board's requests.
            if (holder.Get<ObjectAdsPubScale>() is null)
                return;
            Fetches++;
            holder.Impression.Raise();
        }
    }
}
