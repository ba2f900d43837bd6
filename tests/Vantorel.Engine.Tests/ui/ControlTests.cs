/*
 * Works buttons, toggles, sliders, fields and scrolling lists through queued pointer and key
 * input, as a player would. Show builds the canvas, Click and Drag play the input over several
 * ticks, and the words in Heard tell which events came through and in what order. Some cases also
 * subscribe to a control's own signals or set it from code.
 */
namespace Vantorel.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    /// <summary>
    /// The button has no image of its own, so clicks reach it through its face. The text is a bare
    /// map entry, which lets cases join others to it with a comma.
    /// </summary>
    const string OK =
        "ok: {Button: {onClick: {call: Note, with: ok}}, size: 200, children: {face: {Image: {}, size: 100}}}";

    /// <summary>
    /// A cover blocks by being in front, even when fully transparent, unless its image or group
    /// lets the pointer through. An earlier sibling lies behind, but a canvas of higher order comes
    /// in front wherever it stands. Clipped, shrunken or disabled buttons get nothing.
    /// </summary>
    [Theory]
    [InlineData(OK, true)]
    [InlineData(OK + ", cover: {Image: {color: '#00000000'}, anchor: stretch}", false)]
    [InlineData(OK + ", cover: {Image: {blocks: false}, anchor: stretch}", true)]
    [InlineData(OK + ", cover: {WidgetGroup: {blocksPointer: false}, Image: {}, anchor: stretch}", true)]
    [InlineData("cover: {Image: {}, anchor: stretch}, " + OK, true)]
    [InlineData("cover: {Canvas: {order: 1}, Image: {}, anchor: stretch}, " + OK, false)]
    [InlineData("group: {WidgetGroup: {interactable: false}, children: {" + OK + "}}", false)]
    [InlineData("group: {scale: 0, children: {" + OK + "}}", false)]
    [InlineData("window: {ClipMask: {}, size: 50, children: {far: {at: [300, 0], children: {" + OK + "}}}}", false)]
    public void AClickLandsExactlyWhenTheProbeSaysSo(string children, bool lands)
    {
        Show(children);
        Time.Scale = 0;
        Click("ok");

        Assert.Equal(lands ? ["ok"] : [], Heard);
        Assert.Equal(lands, PointerProbe.Reach("ok") is not null);
        Assert.Equal(lands ? 1 : 0, PointerProbe.Clickable().Count);
    }

    [Fact]
    public void LettingGoElsewhereOrLosingFocusIsNoClick()
    {
        Show(OK);
        Drag(PixelOf("ok"), new(400, 0), 4);
        Drag(PixelOf("ok") + new Vector2(400, 0), new(-400, 0), 4);
        // The second drag ended over the button, so this press lands on it and only the loss of
        // focus prevents a click.
        Hand.PressPointer();
        Hand.SetFocus(false);
        Tick(3);

        Assert.Empty(Heard);
    }

    [Fact]
    public void OnlyAHeldPointerEntersAndItSlidesFromPadToPad()
    {
        static string Pad(string name, int x) =>
            $"{name}: {{PointerEvents: {{onEnter: {{call: Note, with: +{name}}}, onExit: {{call: Note, with: -{name}}}}}, size: 200, at: [{x}, 0]}}";
        Show($"{Pad("left", -100)}, {Pad("right", 100)}");
        // Hovering without a press must report nothing.
        Hand.MovePointer(PixelOf("right"));
        Tick(2);
        // The pads meet at x = 0 and the pointer steps through -100, -33, 33 and 100, so it
        // crosses once. Letting go on the right pad gives the last exit.
        Drag(PixelOf("left"), new(200, 0), 3);

        Assert.Equal(["+left", "-left", "+right", "-right"], Heard);
    }

    [Fact]
    public void GroupedTogglesKeepOneOnAndAlsoReportCode()
    {
        Show(
            "tabs: {ToggleGroup: {}, children: {a: {Toggle: {isOn: true}, size: 90}, b: {Toggle: {}, size: 90, at: [100, 0]}}}"
        );
        foreach (Toggle toggle in Screen.GetAllInChildren<Toggle>())
            toggle.Changed.Subscribe(on => Heard.Add($"{toggle.Entity.Name} {on}"));
        Click("b");
        // A second click switches b off and leaves the group with none on. In the first click, a
        // goes off before b reports on.
        Click("b");
        Named("a").Require<Toggle>().IsOn = true;

        Assert.Equal(["a False", "b True", "b False", "a True"], Heard);
    }

    [Fact]
    public void ASliderFollowsTheDrag()
    {
        Show("slider: {Slider: {}, Image: {}, size: [400, 40]}");
        // The drag ends 300 along a width of 400, hence 0.75. Leaving the slider's height does not
        // stop it.
        Drag(PixelOf("slider"), new(100, 300), 3);

        Assert.Equal(0.75f, Named("slider").Require<Image>().Fill, 0.001f);
    }

    [Fact]
    public void AFieldTakesAllowedKeysOnlyWhileFocused()
    {
        Show(
            "field: {InputField: {maxLength: 3, digitsOnly: true}, Label: {}, size: 100}, away: {Box: {}, at: [300, 0]}"
        );
        Hand.Type("9");
        Tick();
        Click("field");
        // The letter is dropped and the 4 exceeds the length, which leaves 123, and Backspace
        // makes it 12. That leaves room for the later 7, so only the lost focus can refuse it.
        Hand.Type("1a234");
        Hand.Tap(Key.Backspace);
        Tick(3);
        Click("away");
        Hand.Type("7");
        Tick();

        Assert.Equal("12", Named("field").Require<InputField>().Text);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItSpringsBack()
    {
        Show(
            "list: {ScrollView: {content: content}, size: 400, children: {content: {Box: {anchor: top, pivot: top, size: [400, 600]}, children: {"
                + OK
                + "}}}}"
        );
        ScrollView list = Named("list").Require<ScrollView>();
        // The content is 200 taller than the view, so 200 is the furthest rest position. The drag
        // pulls past it and the list springs back.
        Drag(PixelOf("ok"), new(0, 300), 10);
        Assert.True(list.Content.AnchoredPosition.Y > 200);
        Tick(60);
        AssertNear(new(0, 200), list.Content.AnchoredPosition);
        Assert.Empty(Heard);

        Hand.TurnWheel(new(0, 5));
        Tick(90);
        AssertNear(Vector2.Zero, list.Content.AnchoredPosition);

        Vector2 reported = Vector2.One;
        list.Scrolled.Subscribe(progress => reported = progress);
        // Moving the content from code is reported too. Progress is 1 at the top, so 50 of 200
        // gives 0.75.
        list.Content.Entity.TweenLocalY(50, 0.1f);
        Tick(10);
        Assert.Equal(0.75f, reported.Y, 0.001f);
    }

    [Fact]
    public void PagesFollowLateChildrenFlicksAndCode()
    {
        Show(
            "book: {ScrollView: {content: content}, PagedScroll: {}, size: 800, children: {content: {Box: {}, children: {page: {Box: {}}}}}}"
        );
        PagedScroll book = Named("book").Require<PagedScroll>();
        book.PageChanged.Subscribe(page => Heard.Add($"{page}"));
        Named("page").Copy(Named("content"));
        Entity last = Named("page").Copy(Named("content"));

        // Each of the four moves reports a page, even an unchanged one. The slow drag falls back
        // to page 0, the same distance in 3 ticks flicks to page 1, and 7 is held to the last
        // page, 2.
        book.GoTo(0);
        Drag(PixelOf("book"), new(-100, 0), 60);
        Drag(PixelOf("book"), new(-100, 0), 3);
        book.GoTo(7);
        Tick(60);

        Assert.Equal(["0", "0", "1", "2"], Heard);
        AssertNear(PixelOf("book"), PointerProbe.CenterOf(last));
    }
}
