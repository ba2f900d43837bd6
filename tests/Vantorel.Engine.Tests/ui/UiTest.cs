/*
 * Gives UI tests a canvas built from YAML and ways to find, click and drag its widgets by name.
 * Show must come first, since Named, PixelOf and Heard all read the Screen it sets. Input is
 * queued on Hand and takes effect in the ticks that follow.
 */
namespace Vantorel.Engine.Tests.Ui;

/// <summary>A canvas whose handlers write down what reaches them, and a hand to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected Entity Screen { get; private set; } = null!;

    protected List<string> Heard => Screen.Require<Ear>().Heard;

    protected static InputQueue Hand => InputQueue.Current;

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"expected {expected}, found {actual}");

    /// <param name="children">The canvas's children, as one YAML map.</param>
    protected void Show(string children)
    {
        // The text goes inside braces here, so it must be map entries without braces of their own.
        // The tick lays them out before anyone asks for a position.
        Screen = Spawn($"{{Canvas: {{}}, Ear: {{}}, children: {{{children}}}}}");
        Tick();
    }

    protected Entity Named(string name) => Screen.Tree().First(entity => entity.Name == name);

    protected Vector2 PixelOf(string name) => PointerProbe.CenterOf(Named(name));

    protected void Click(string name)
    {
        Hand.Click(PixelOf(name));
        Tick(2);
    }

    protected void Drag(Vector2 from, Vector2 way, int ticks)
    {
        Hand.MovePointer(from);
        Hand.PressPointer();
        Tick();
        for (int i = 1; i <= ticks; i++)
        {
            // Multiplying before dividing makes the last step land on from + way.
            Hand.MovePointer(from + way * i / ticks);
            Tick();
        }
        Hand.ReleasePointer();
        Tick();
    }

    public sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        [Handler]
        void Note(string word) => Heard.Add(word);
    }
}
