namespace Vantorel.Game.Tests.Gameplay.Hud;

/// <summary>Reads the Game screen's interface as a player sees it.</summary>
public abstract class HudTest : LevelTest
{
    protected const string HOME = "{home: [30, 0]}";

    protected static int LitPips =>
        Widget("live-normal")
            .GetAllInChildren<Image>()
            .Count(pip => pip is { IsRunning: true, Grey: false } && pip.Entity.Name.StartsWith("pip-"));

    protected static Entity Widget(string path) =>
        Scene.Entities().Single(entity => entity.Path.EndsWith($"/{path}", StringComparison.Ordinal));

    protected static string TextOf(string path) => Widget(path).Require<Label>().Text;

    protected static string? PictureOf(string path) => Widget(path).Require<Image>().Sprite?.Name;

    /// <summary>Starts a flat level, and waits until the transition has opened and the ball can be hurt.</summary>
    protected void Open(params string[] pieces)
    {
        StartWith([HOME, .. pieces]);
        Session.WaitForScreen(SceneType.Game);
    }

    protected void Click(string button)
    {
        Session.TickUntil(() => PointerProbe.Reach(button) is not null, what: button);
        Wait(0.3f);
        InputQueue.Current.Click(PointerProbe.Reach(button)!.Value);
        Tick(2);
    }

    protected void Wait(float seconds) => Session.TickSeconds(seconds);
}
