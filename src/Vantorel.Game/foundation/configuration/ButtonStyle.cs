namespace Vantorel.Game.Foundation.Configuration;

/// <summary>One look of the cutscene board's confirm button and wait bar.</summary>
[Authored]
public sealed class ButtonStyle
{
    public Sprite? buttonOkSprite;
    public Sprite? processSprite;

    /// <summary>Tints the wait bar in every style but the first.</summary>
    public Color color = Color.White;
}
