/*
 * Puts a fixed store in place before the launch and gives the reward tests their means of finding,
 * clicking and reading widgets. Widgets are looked up in the open popup, and a click first waits
 * until the pointer can reach its target.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Tests.Home;

namespace Vantorel.Game.Tests.Popups.Rewards;

/// <summary>Home with a small store, for the popups that give things away.</summary>
public abstract class RewardTest : HomeTest
{
    /// <summary>
    /// The hearts a player starts with in these tests.
    /// </summary>
    protected const int HEARTS = 3;

    protected RewardTest() =>
        Options.Content.Put(
            "config/store.json",
            """
            {
              "premium_skins": [{ "skin": "1" }, { "skin": "2" }],
              "coin_skins": [{ "price": 2500, "skin": "63" }, { "price": 5000, "skin": "34" }],
              "treasure_skins": [{ "skin": "4" }, { "skin": "101" }]
            }
            """
        );

    protected static (int Coins, int Hearts) Wallet => (MainModel.totalCoin, MainModel.totalHeart);

    protected static Entity Popup => Scene.Find<Popup>()!.Entity;

    protected static bool CanClick(string widget) => PointerProbe.Reach(Part(widget)) is not null;

    /// <summary>
    /// Each name is searched for under the one before it, so "item-3/buy" cannot pick the button of
    /// another item. A popup must be open.
    /// </summary>
    protected static Entity Part(string path)
    {
        string[] names = path.Split('/');
        return names.Aggregate(Popup, (parent, name) => GameUtils.RecursiveFindChild(parent, name)!);
    }

    protected static string Text(string path) => Part(path).Require<Label>().Text;

    protected void Open(PopupType type)
    {
        MainController.OpenPopup(type);
        Session.TickSeconds(1.5f);
    }

    protected void Press(string widget)
    {
        Session.TickUntil(() => CanClick(widget), what: widget);
        // Clicks the point that the probe found free, which need not be the centre. The ticks
        // after it let the game handle the click.
        InputQueue.Current.Click(PointerProbe.Reach(Part(widget))!.Value);
        Tick(3);
    }

    protected void PressAndWatch(string widget)
    {
        Press(widget);
        WatchVideo();
    }

    protected void WaitUntilClosed() => Session.TickUntil(() => Session.Spectator.Popup is null);

    protected void Restart(int daysLater = 0)
    {
        // The clock moves first, so the new run begins on the later day. This waits for Home, so a
        // test that restarts into a level has to use Session itself.
        Options.Clock.Advance(TimeSpan.FromDays(daysLater));
        Session.Restart();
        Session.WaitForScreen(SceneType.Home);
        Tick(2);
    }
}
