namespace Vantorel.Game.Home.Maps;

/// <summary>What the maps do to their pages and islands.</summary>
public static class MapExtension
{
    public const float FADE_TIME = 0.25f;

    /// <summary>Fades a card or an island. One that is fading away lets the pointer through.</summary>
    public static void Fade(this WidgetGroup group, float alpha)
    {
        group.KillTweens();
        group.BlocksPointer = alpha > 0;
        group.TweenAlpha(alpha, FADE_TIME);
    }

    public static void SetAlpha(this WidgetGroup group, float alpha)
    {
        group.KillTweens();
        (group.Alpha, group.BlocksPointer) = (alpha, alpha > 0);
    }

    /// <summary>Shows a world's background. A world without one keeps the picture that is there.</summary>
    public static void ShowWorld(this Image background, int world) =>
        background.Sprite = ConfigLoader.GetWorldByIndex(world)?.background ?? background.Sprite;
}
