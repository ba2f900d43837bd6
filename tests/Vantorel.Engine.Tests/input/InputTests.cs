/*
 * Checks how queued input is spread over ticks so that no press, click or typed letter is lost or
 * reordered. A test fills the InputQueue first, then Watch ticks and reads the state after each
 * tick, so entry 0 shows the result of the first tick.
 */
namespace Vantorel.Engine.Tests.Input;

public sealed class InputTests : EngineTest
{
    static InputQueue Queue => InputQueue.Current;

    [Fact]
    public void TapsBetweenTwoTicksAreEachHeldForATick()
    {
        Queue.Press(Key.Right);
        Queue.Tap(Key.Space);
        Queue.Tap(Key.Space);

        Assert.Equal(
            ["pressed", "released", "pressed", "released", ""],
            Watch(
                5,
                () =>
                    Keyboard.WasPressed(Key.Space) ? "pressed"
                    : Keyboard.WasReleased(Key.Space) ? "released"
                    : ""
            )
        );
        Assert.True(Keyboard.IsHeld(Key.Right));
        // WasPressed holds for the tick of the press alone, while IsHeld lasts until a release.
        Assert.False(Keyboard.WasPressed(Key.Right));
    }

    [Fact]
    public void QuickClicksGoDownAndUpWhereTheyHappened()
    {
        Queue.Click(new(10, 0));
        Queue.Click(new(20, 0));
        Queue.MovePointer(new(30, 0));

        // Down and up take a tick each at the place of their click, so the later move shows up in
        // the fifth tick.
        Assert.Equal(
            [(true, 10f), (false, 10f), (true, 20f), (false, 20f), (false, 30f)],
            Watch(5, () => (Pointer.IsHeld, Pointer.Position.X))
        );
    }

    [Fact]
    public void TypingAndErasingKeepTheirOrder()
    {
        Queue.Type("ab");
        Queue.Press(Key.Backspace);
        Queue.Type("c");

        // Letters typed in a row share a tick, but a key press between them starts a new one.
        Assert.Equal(
            ["ab", "<", "c"],
            Watch(3, () => Keyboard.Typed + (Keyboard.WasPressed(Key.Backspace) ? "<" : ""))
        );
    }

    [Fact]
    public void LosingFocusPausesAndLetsGoOfEverything()
    {
        Queue.Press(Key.Left);
        Queue.PressPointer();
        Queue.SetFocus(false);

        // The presses get their own tick before the loss of focus releases them, though no release
        // was queued.
        Assert.Equal(
            [(false, false, false), (true, true, true)],
            Watch(2, () => (World.IsPaused, Keyboard.WasReleased(Key.Left), Pointer.WasReleased))
        );

        Queue.SetFocus(true);
        Tick();
        Assert.False(World.IsPaused || Keyboard.IsHeld(Key.Left));
    }

    List<T> Watch<T>(int ticks, Func<T> read)
    {
        List<T> seen = [];
        for (int i = 0; i < ticks; i++)
        {
            Tick();
            seen.Add(read());
        }
        return seen;
    }
}
