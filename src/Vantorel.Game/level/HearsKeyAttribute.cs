using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Level;

/// <summary>A trigger key that the piece listens for: something in the level must raise it. Empty means not wired.</summary>
public sealed class HearsKeyAttribute : TriggerKeyAttribute
{
    protected override void CheckKey(ContentCheck check, string member, string key)
    {
        if (key == InputController.TEST_KEY)
            check.Error($"{member} listens to '{key}', which any player can raise from the keyboard");
        else if (key != "")
            check.Needs(KIND, key);
    }
}
