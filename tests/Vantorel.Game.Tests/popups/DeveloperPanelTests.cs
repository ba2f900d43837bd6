using Vantorel.Game.Popups.Developer;
using Vantorel.Game.Tests.Home;

namespace Vantorel.Game.Tests.Popups;

public sealed class DeveloperPanelTests : HomeTest
{
    const string CODE = "1234567890";

    static bool IsOpen => Scene.Find<PopupCheat>() is not null;

    [Theory]
    [InlineData("left center right", 0.5f, true)]
    [InlineData("left right center right", 0.2f, true)]
    [InlineData("left center right", 1.1f, false)]
    [InlineData("center left right", 0.2f, false)]
    public void OnlyQuickTapsInOrderOpenIt(string areas, float gap, bool opens)
    {
        LaunchAt(3);
        Tap(areas, gap);
        Assert.Equal(opens, IsOpen);
    }

    [Fact]
    public void ALevelHasNoTapAreas()
    {
        LaunchTo(SceneType.Game);
        Assert.Null(PointerProbe.Reach("cheat-left"));
    }

    [Theory]
    [InlineData("-5", " 1 ", CODE, "Level 13", 3)]
    [InlineData(CODE, "0", CODE, "Level 7", 103)]
    [InlineData(CODE, "0", "", "Level 7", 3)]
    [InlineData("", "0", "", null, 3)]
    [InlineData("-2147483648", "0", CODE, null, 3)]
    [InlineData(CODE, "2000000000", CODE, null, 3)]
    public void ItJumpsOnlyToALevelThatCanExist(string level, string world, string code, string? reached, int hearts)
    {
        Options.Content.Put("config/services.yaml", $"{{type: ServiceSettings, developerAccessCode: \"{code}\"}}");
        LaunchAt(3);
        Tap("left center right", 0.1f);
        foreach ((string field, string text) in (ReadOnlySpan<(string, string)>)[("level", level), ("world", world)])
        {
            Click($"input-{field}");
            InputQueue.Current.Type(text);
            Tick(2);
        }
        Click("cheat/panel/button-ok");
        Session.TickSeconds(4);
        Assert.Equal(reached is null, IsOpen);
        Assert.Equal(reached ?? "Level 3", TextOf("world-map/level/label"));
        Assert.Equal(hearts, MainModel.totalHeart);
    }

    void Tap(string areas, float gap)
    {
        foreach (string area in areas.Split(' '))
        {
            Click($"cheat-{area}");
            Session.TickSeconds(gap);
        }
    }
}
