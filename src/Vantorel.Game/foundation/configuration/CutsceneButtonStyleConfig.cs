namespace Vantorel.Game.Foundation.Configuration;

/// <summary>The looks of the cutscene board, of which a remote value chooses one.</summary>
[Authored]
public sealed class CutsceneButtonStyleConfig : Config
{
    public ButtonStyle[] styles = [];

    /// <summary>The remote choice, or the first style when it names none.</summary>
    public int CurrentIndex =>
        RemoteConfig.buttonCutsceneStyle is >= 0 and var index && index < styles.Length ? index : 0;

    public ButtonStyle Current => styles[CurrentIndex];
}
