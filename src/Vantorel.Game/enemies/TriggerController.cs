using Vantorel.Game.Level;

namespace Vantorel.Game.Enemies;

/// <summary>The trigger keys that a monster raises when it dies.</summary>
public sealed class TriggerController : Component
{
    [Authored, RaisesKey]
    public List<string> deadKeys = [];

    public void TriggerDead()
    {
        foreach (string key in deadKeys)
            GameController.DoTrigger(key, true, null);
    }

    public void SetTriggerDead(List<string> deadList) => deadKeys = deadList;
}
