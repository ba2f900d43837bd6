using Vantorel.Engine.Assets;
using Vantorel.Engine.Assets.Bundles;
using Vantorel.Engine.Assets.Text;
using Vantorel.Engine.Templates;
using Vantorel.Engine.Ui;

namespace Vantorel.Desktop;

/// <summary>
/// Shows why the game can't start, in its own window and the look of its screens, until the player closes it: a player
/// who started it from a desktop has no terminal to read.
/// </summary>
internal static class RefusalWindow
{
    const string SCREEN = "refusal";
    const string TITLE = "Vantorel can't start";

    /// <summary>Returns at once where no window can open, or the screen's content can't be read.</summary>
    public static void Show(string reason)
    {
        try
        {
            using World world = new(new() { Content = BundleContent.BesideProgram(), Clock = new SystemClock() });
            Content.Get<Template>(SCREEN).Instantiate().Find("card/text")!.Get<Label>()!.Text = reason;
            using Window window = Window.Open(new Atlas(), title: TITLE);
            window.Play(world, () => !IsDismissed());
        }
        catch (Exception error) when (error is NoDisplayException or ContentException or IOException)
        {
            // The terminal and the log have the reason already.
        }
    }

    static bool IsDismissed() => Pointer.WasPressed || Enum.GetValues<Key>().Any(Keyboard.WasPressed);
}
