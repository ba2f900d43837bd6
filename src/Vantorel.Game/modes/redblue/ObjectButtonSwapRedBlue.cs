namespace Vantorel.Game.Modes.RedBlue;

/// <summary>Puts the swap button among the controls when its level starts, whatever the level's mode.</summary>
public sealed class ObjectButtonSwapRedBlue : Component
{
    protected override void Started() => GameController.ForceActivateSwapRedBlue(true);
}
