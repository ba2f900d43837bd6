/*
 * Drives the ranking popups through their widgets and checks the rows, names and scores that come
 * out. Most tests set OldRank, launch or log in, open a popup and wait for the log line that marks
 * the server's answer before they read labels. The rest cover leaving without a server, the rules
 * for a new name and the developer panel that alters a score. What they expect follows from the
 * rows that the base class makes up.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Developer;
using Vantorel.Game.Popups.Ranks;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Tests.Popups.Ranks;

public sealed class RankPopupTests : RankTest
{
    static Button Submit => Scene.FindNamed("button-submit")!.Require<Button>();

    [Theory]
    [InlineData(PopupType.LeaderBoard, "tab-coin panel/button-close", SceneType.Home)]
    [InlineData(PopupType.LeaderBoardCompleted, "buttons/button-claim", SceneType.Home)]
    [InlineData(PopupType.LeaderBoardLevel, "panel/button-back", SceneType.Home)]
    [InlineData(PopupType.LeaderBoardLevel, "panel/button-play", SceneType.Game)]
    [InlineData(PopupType.InfoUser, "button-submit panel/button-close", SceneType.Home)]
    public void EachCanBeLeftWithNoServerAndNoLevelPlayed(PopupType type, string clicks, SceneType screen)
    {
        // This takes out the leaderboard settings that the base class added, and must come before
        // the launch.
        Options.Services.Clear();
        LaunchAt(LEVEL);
        Open(type);
        Session.TickSeconds(5);
        // The paths are clicked from left to right, so InfoUser has to survive a submit before it
        // is closed.
        Array.ForEach(clicks.Split(' '), Click);
        Session.TickSeconds(4);
        Assert.Equal((null, screen), (Session.Spectator.Popup, Session.Screen));
    }

    [Theory]
    [InlineData(3, 11, "You")]
    [InlineData(42, 12, "Bumble")]
    public void TheLevelBoardListsThePlayerOnceHoweverOftenTheListComes(int rank, int rowCount, string third)
    {
        OldRank = rank;
        LogIn();
        Open(PopupType.LeaderBoardLevel);
        WaitForLog("Get board result");
        Tick(30);
        // The same list is asked for again while the board is open; rows that were added rather
        // than replaced would break the counts below.
        LeaderBoardManager.api.GetTopUser(LEVEL);
        Tick(90);

        // Ten leaders and one more row make 11. A player at rank 42 is not among the leaders and
        // needs a twelfth, while rank 3 is already there.
        Assert.Equal(rowCount, Rows().Count);
        Assert.Equal(rank, Rows().Single(row => NameIn(row) == "You").Rank);
        // The podium also says "You" for the player; at rank 42 the third place falls to the third
        // rival.
        Assert.Equal(third, Podium[2]);
        Assert.Equal("Level 12", Text<UIBoardLevel>("panel/title/label"));
        Assert.All(Rows()[..10], row => Assert.NotNull(row.Entity.Find("parts/avatar")!.Require<Image>().Sprite));
        // One rival's name is sixty letters W, so this fails if a long name runs out of its label
        // by more than one unit. It also catches an id shown in place of a name.
        Assert.All(
            Root<PopupLeaderBoardLevel>().GetAllInChildren<Label>(),
            label =>
                Assert.True(
                    label.Lines.Bounds.Width <= label.Box.Area.Width + 1 && !label.Text.Contains("s3cret"),
                    label.Text
                )
        );
    }

    [Theory]
    [InlineData(3, "3", 11)]
    [InlineData(42, "42", 12)]
    public void TheBoardFromHomeShowsThePlayersPlaceOnTheLastLevelWon(int rank, string shown, int rowCount)
    {
        OldRank = rank;
        // The board shows the last level won, so the player must stand one level beyond it.
        LaunchAt(LEVEL + 1);
        WaitForLog("Login result");
        Open(PopupType.LeaderBoard);
        WaitForLog("Get board result");
        Tick(30);

        Assert.Equal(rowCount, Rows().Count);
        Assert.Equal(rank, Rows().Single(row => NameIn(row) == "You").Rank);
        // The row after the ten leaders is a gap, and at rank 42 the player's own row follows it.
        Assert.Equal("...", Rows()[10].Entity.Find("parts/rank")!.Require<Label>().Text);
        // Scores fall by 2 a rank from 2,400, so rank 3 shows 2394 and rank 42 shows 2316.
        Assert.Equal(
            ("Level 12", shown, $"{2400 - 2 * rank}", false),
            (
                Text<PopupLeaderBoard>("panel/tabs/tab-level/label"),
                Text<PopupLeaderBoard>("panel/me/my-rank"),
                Text<PopupLeaderBoard>("panel/me/my-value"),
                Root<PopupLeaderBoard>().Find("panel/loading")!.IsActive
            )
        );
    }

    [Fact]
    public void OnlyASoundNameIsSentAndOnlyOneADay()
    {
        LogIn();
        Open(PopupType.InfoUser);
        (string Name, string Fault)[] attempts =
        [
            ("Player_1", PopupInfoUser.ERROR_HAVE_SPECIAL_CHARACTERS),
            ("A 1", PopupInfoUser.ERROR_HAVE_SPECIAL_CHARACTERS),
            (PLAYER, PopupInfoUser.ERROR_SAME_NAME),
            ("Abc12", PopupInfoUser.ERROR_NOT_ENOUGHT_CHARACTERS),
            ("Zoë123456789012345", ""),
        ];
        // The order matters, since only the last name is accepted and submitting is barred after
        // it. "A 1" is also short, yet its space is reported first.
        foreach ((string name, string fault) in attempts)
        {
            TypeInto("input-name", name);
            Click("button-submit");
            Assert.Equal(fault, Text<PopupInfoUser>("panel/fault"));
        }
        WaitForLog("Update data result");
        // The 18 characters typed are cut to 15, and the accented letter passes. One "New Name"
        // line shows that the refused names were not sent.
        Assert.Equal(
            (1, "Zoë123456789012", false),
            (Count("New Name"), LeaderBoardManager.api.NameUser, Submit.Interactable)
        );

        // The first pass restarts on the same day and finds the button still barred; the second
        // moves one day on and finds it open.
        foreach (int days in (int[])[0, 1])
        {
            Options.Clock.Advance(TimeSpan.FromDays(days));
            Session.Restart();
            Session.WaitForScreen();
            Open(PopupType.InfoUser);
            Assert.Equal(days == 1, Submit.Interactable);
        }
    }

    [Theory]
    [InlineData(true, "10", "7", 1560, false)]
    [InlineData(true, "10", "-2", 60, false)]
    [InlineData(true, "1e3", "1", 0, true)]
    [InlineData(false, "10", "1", null, false)]
    public void TheDeveloperPanelAddsWholeNumbersToALevelThatWasPlayed(
        bool played,
        string coins,
        string stars,
        int? score,
        bool staysOpen
    )
    {
        LaunchAt(LEVEL);
        // Without this there is no score object to add to, and the panel must leave it null.
        if (played)
            MainModel.InitGameInfo(4, 1, PlayMode.Normal);
        for (int tap = 0; tap < 7; tap++)
            Click("cheat-leader-board");
        TypeInto("input-coins", coins);
        TypeInto("input-monsters", "2");
        TypeInto("input-stars", stars);
        Click("cheat-score/panel/button-ok");
        // Ten coins and two monsters make 60, and a star adds 500. Seven stars count as three,
        // giving 1,560, and -2 count as none. "1e3" is no whole number, so nothing is added and
        // the panel stays open.
        Assert.Equal(
            (score, staysOpen),
            (MainModel.leaderboardScore?.DisplayScore, Scene.Find<PopupCheatLeaderBoard>() is not null)
        );
    }
}
