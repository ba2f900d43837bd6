namespace Vantorel.Game.Gameplay.Hud;

/// <summary>How a widget draws the eye to a change.</summary>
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
}
