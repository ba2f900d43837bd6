namespace Vantorel.Game.Level.Dialogues;

/// <summary>Turns the name of a dialogue's action into wired reactions.</summary>
public sealed class DialogueTrigger : Component
{
    [Authored]
    string action = "";

    [Authored]
    WiredEvent onTrigger = new();

    public void Trigger(string actionToTrigger)
    {
        if (actionToTrigger == action)
            onTrigger.Invoke();
    }
}
