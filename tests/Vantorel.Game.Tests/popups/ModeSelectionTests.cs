/*
 * Checks the mode selection popup: which cards are locked and with what text, and where an open
 * card leads. Each test writes its catalogue, remote values and saved progress before launching,
 * then opens the popup from Home's button and clicks a card. Recorded view events tell whether a
 * map was shown.
 */
using Vantorel.Game.Popups.Modes;
using Vantorel.Game.Tests.Home;

namespace Vantorel.Game.Tests.Popups;

public sealed class ModeSelectionTests : HomeTest
{
    const string LEVELS = "[{level: {levelPath: stroll}}, {level: {levelPath: stroll}}]";

    /// <summary>
    /// Level 11 is still locked and level 12 is open, so the unlock level itself must be passed. An
    /// empty level list keeps the card locked even then.
    /// </summary>
    [Theory]
    [InlineData(11, LEVELS, "Unlock at level 11")]
    [InlineData(12, LEVELS, null)]
    [InlineData(12, "[]", "Coming soon...")]
    public void AModeWithLevelsOpensAndIsIntroducedPastItsUnlockLevel(int level, string levels, string? lockText)
    {
        UseCatalogue($"ramadanLevels: {levels}\nredBlueLevels: {LEVELS}");
        Options.Remote[RemoteConfig.KEY_LEVEL_UNLOCK_RED_BLUE] = 998;
        LaunchAt(level);
        Session.TickSeconds(6);
        Assert.Equal(lockText is null ? [PlayMode.Ramadan] : [], ConfigLoader.LoadIntroducedModes());

        Open();
        Assert.Equal(lockText, LockText("card-ramadan"));
        // Red Blue has levels here, yet with its unlock level at 998 its card gives no number.
        Assert.Equal("Coming soon...", LockText("card-red-blue"));
        Assert.Equal(lockText is null, Card("card-ramadan").Find("notice")!.IsActive);
        List<long> shown = Record(MainController.showRamadanViewEvent);
        InputQueue.Current.Click(PointerProbe.CenterOf(Card("card-ramadan")));
        Session.TickSeconds(0.5f);
        Assert.Equal(lockText is null ? 1 : 0, shown.Count);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AModeNotYetBegunSkipsItsMap(int progress, bool showsMap)
    {
        UseCatalogue($"redBlueLevels: {LEVELS}");
        Options.Remote[RemoteConfig.KEY_LEVEL_UNLOCK_RED_BLUE] = 2;
        Options.Saved[DataKey.RED_BLUE_MAP_LEVEL] = progress;
        Options.Saved[DataKey.MODE_INTRODUCED] = "RedBlue";
        LaunchAt(3);
        List<long> shown = Record(MainController.showRedBlueViewEvent);
        Open();
        Click("card-red-blue");
        // With progress 0 the click starts level 0 directly and sends no map event; with progress
        // 1 it sends one and starts nothing. Both count as played.
        Assert.Equal(showsMap ? 1 : 0, shown.Count);
        Assert.Equal(!showsMap, MainModel.gameInfo is { playMode: PlayMode.RedBlue, level: 0 });
        Assert.Equal([PlayMode.RedBlue], ConfigLoader.LoadPlayedModes());
    }

    static Entity Card(string name) => GameUtils.RecursiveFindChild(Scene.Find<PopupModeSelection>()!.Entity, name)!;

    /// <summary>
    /// Gives null when the card has no active mask, which the tests read as unlocked.
    /// </summary>
    static string? LockText(string card) =>
        Card(card).Find("mask") is { IsActive: true } mask ? mask.GetInChildren<Label>()!.Text : null;

    void Open()
    {
        Click("main-panel/button-mode-selection");
        Session.TickSeconds(0.6f);
    }
}
