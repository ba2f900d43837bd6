/*
 * Follows the sprite behind popups as the player moves between Home and a level. Each test saves a
 * campaign world, launches Home, starts a level that belongs elsewhere, and quits again. The
 * backdrop must change on the way in and return to the campaign's world on the way out.
 */
using Vantorel.Game.Popups;

namespace Vantorel.Game.Tests.Popups;

public sealed class PopupBackdropTests : GameTest
{
    /// <summary>
    /// Worlds count from zero, so this is the third. It must differ from the world played, or a
    /// backdrop that never changed would pass.
    /// </summary>
    const int CAMPAIGN_WORLD = 2;

    [Fact]
    public void OverALevelThePopupsBackdropIsThatLevelsWorldAndHomeGetsItsOwnBack()
    {
        Options.Saved[DataKey.WORLD_LEVEL] = CAMPAIGN_WORLD;
        LaunchTo(SceneType.Home);
        Assert.Same(ConfigLoader.GetWorldByIndex(CAMPAIGN_WORLD)!.background, Backdrop.Sprite);

        // A level of the first world, played again from the third.
        MainController.PlayGame(0, 3, PlayMode.Normal);
        Session.WaitForScreen(SceneType.Game);
        Assert.Same(ConfigLoader.GetWorldByIndex(0)!.background, Backdrop.Sprite);

        GameController.QuitLevel();
        Session.WaitForScreen(SceneType.Home);
        Assert.Same(ConfigLoader.GetWorldByIndex(CAMPAIGN_WORLD)!.background, Backdrop.Sprite);
    }

    /// <summary>Each mode is a world of its own: a popup over its level stands over it, not over the campaign's.</summary>
    [Theory]
    [InlineData(PlayMode.Ramadan, "backdrop-ramadan")]
    [InlineData(PlayMode.RedBlue, "map-fair-day")]
    [InlineData(PlayMode.StickFight, "map-training-dusk")]
    public void OverAModesLevelThePopupsBackdropIsThatModesOwn(PlayMode mode, string backdrop)
    {
        Options.Saved[DataKey.WORLD_LEVEL] = CAMPAIGN_WORLD;
        LaunchTo(SceneType.Home);

        MainController.PlayGame(0, 0, mode);
        Session.WaitForScreen(SceneType.Game);
        // Compared by name, since a mode's backdrop is not looked up through the campaign's world
        // list.
        Assert.Equal(backdrop, Backdrop.Sprite?.Name);

        GameController.QuitLevel();
        Session.WaitForScreen(SceneType.Home);
        Assert.Same(ConfigLoader.GetWorldByIndex(CAMPAIGN_WORLD)!.background, Backdrop.Sprite);
    }

    static Image Backdrop => Scene.Find<PopupManager>()!.Entity.Find("mask")!.Require<Image>();
}
