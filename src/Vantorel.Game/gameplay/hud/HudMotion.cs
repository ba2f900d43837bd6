namespace Vantorel.Game.Gameplay.Hud;

/// <summary>Small touches that the HUD's widgets share.</summary>
public static class HudMotion
{
    const float POP_SCALE = 1.35f;
    const float POP_TIME = 0.3f;

    /// <summary>Swells at once and springs back to scale 1.</summary>
    public static void Pop(this Entity widget)
    {
        widget.KillTweens();
        widget.LocalScale = new(POP_SCALE);
        widget.TweenScale(1, POP_TIME).Eased(Ease.OutBack);
    }

    /// <summary>Shows a face, or nothing when there is none: an image without a sprite would be a plain rectangle.</summary>
    public static void ShowFace(this Image image, Sprite? face) => (image.Sprite, image.IsEnabled) = (face, face is not null);
}
