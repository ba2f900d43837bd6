/*
 * Tests the popup queue with small stub popups in place of the real templates. The constructor
 * writes the stubs and a manager that refers to them, launches Home and records the event sent
 * when the queue runs out. Tests then request popups through Open and close them through ClickOk,
 * both of which tick long enough for the movement to end. What is on screen is read from the
 * children that follow the mask.
 */
using Vantorel.Game.Popups;

namespace Vantorel.Game.Tests.Popups;

public sealed class PopupManagerTests : GameTest
{
    const int MOVE_TICKS = 17;

    readonly List<long> m_finished;

    public PopupManagerTests()
    {
        // Each stub is named after its PopupType, because ClickOk parses the entity's name back to
        // learn which popup to close.
        foreach (string kind in (string[])["Skin", "Pause", "WatchAds"])
        {
            Options.Content.Put(
                $"screens/stub-{kind}.yaml",
                $"{{extends: popup, name: {kind}, panel/: {{children: {{ok: {{extends: button-green}}}}}}}}"
            );
        }
        Options.Content.Put("screens/stub-broken.yaml", "{extends: popup, panel/: {Image: {sprite: nothing}}}");
        // Update gets no template here and Chest gets the broken one, which gives the skipping
        // test its two cases.
        Options.Content.Put(
            "screens/popup-manager.yaml",
            """
            Box: {anchor: stretch}
            PopupManager: {m_mask: mask, m_skins: stub-Skin, m_pause: stub-Pause, m_watchAds: stub-WatchAds, m_chest: stub-broken}
            children:
              mask: {Image: {}, anchor: stretch, active: false}
            """
        );
        LaunchTo(SceneType.Home);
        m_finished = Record(MainController.finishPopupEvent);
    }

    static Entity Mask => Scene.Find<PopupManager>()!.Entity.Find("mask")!;

    /// <summary>
    /// The mask is the first child and is skipped; the rest are the open popups from bottom to top.
    /// </summary>
    static string Shown => string.Join(' ', Mask.Parent!.Children.Skip(1).Select(popup => popup.Name));

    [Fact]
    public void RequestsTakeTurnsOverOneBackdropWhileTimeIsStopped()
    {
        // With the scale at zero, the popups can open and close only if they do not depend on game
        // time.
        Time.Scale = 0;
        // Runs at each close, the last included, so the backdrop may go only after that event.
        Listen(MainController.closePopupEvent, _ => Assert.True(Mask.IsActive));
        Open(PopupType.Pause, PopupType.Skin, PopupType.Pause);

        foreach (string expected in (string[])["Pause", "Skin", "Pause"])
        {
            Assert.Equal(expected, Shown);
            Assert.Empty(m_finished);
            ClickOk();
        }

        Assert.Single(m_finished);
        Assert.Equal("", Shown);
        Assert.False(Mask.IsActive);
    }

    [Fact]
    public void AClosingPopupTakesNoSecondClick()
    {
        List<PopupType> claims = Record(MainController.closePopupEvent);
        Open(PopupType.Skin);

        ClickOk(times: 2);

        Assert.Single(claims);
    }

    /// <summary>
    /// Skin opens first and Pause queues behind it. WatchAds does not queue but opens above Skin,
    /// and its second request adds nothing. Whichever of the two closes first, Pause appears only
    /// after the other has closed too.
    /// </summary>
    [Theory]
    [InlineData(PopupType.WatchAds, "Skin")]
    [InlineData(PopupType.Skin, "WatchAds")]
    public void TheVideoOfferOpensOnceOnTopAndTheQueueWaitsForBoth(PopupType closedFirst, string left)
    {
        Open(PopupType.Skin, PopupType.Pause, PopupType.WatchAds, PopupType.WatchAds);
        Assert.Equal("Skin WatchAds", Shown);
        Assert.Null(PointerProbe.Reach("Skin/panel/ok"));

        MainController.ClosePopup(closedFirst);
        Tick(MOVE_TICKS);
        Assert.Equal(left, Shown);

        ClickOk();
        Assert.Equal("Pause", Shown);
    }

    [Fact]
    public void MissingAndBrokenTemplatesAreSkipped()
    {
        // Lets the broken template's error be collected instead of thrown. Exactly one is
        // expected, so the missing template must stay silent.
        Session.ThrowsOnError = false;
        Open(PopupType.Update, PopupType.Chest, PopupType.Skin);

        Assert.Contains("nothing", Assert.Single(Session.TakeErrors()));
        Assert.Equal("Skin", Shown);
        ClickOk();
        Assert.Single(m_finished);
    }

    void Open(params PopupType[] types)
    {
        foreach (PopupType type in types)
            MainController.OpenPopup(type);
        Tick(2 * MOVE_TICKS);
    }

    /// <summary>Clicks the button of the topmost popup, which closes that popup.</summary>
    void ClickOk(int times = 1)
    {
        Entity popup = Mask.Parent!.Children[^1];
        Button ok = popup.GetInChildren<Button>()!;
        ok.Click.Subscribe(() => MainController.ClosePopup(Enum.Parse<PopupType>(popup.Name)));
        // The clicks are queued before any tick, so a second one arrives while the popup is
        // already closing.
        for (int i = 0; i < times; i++)
            InputQueue.Current.Click(PointerProbe.Reach(ok.Entity)!.Value);
        Tick(3 * MOVE_TICKS);
    }
}
