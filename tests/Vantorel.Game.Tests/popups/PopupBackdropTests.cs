using Vantorel.Game.Popups;

namespace Vantorel.Game.Tests.Popups;

public sealed class PopupBackdropTests : GameTest
{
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

    static Image Backdrop => Scene.Find<PopupManager>()!.Entity.Find("mask")!.Require<Image>();
}
