namespace Vantorel.Game.Foundation.Utilities;

/// <summary>The look of a button that can't be used.</summary>
public static class ButtonExtension
{
    /// <summary>Locks a button and turns all of it grey, or the reverse.</summary>
    public static void SetAvailable(this Button button, bool available)
    {
        button.Interactable = available;
        foreach (Graphic graphic in button.Entity.GetAllInChildren<Graphic>())
            graphic.Grey = !available;
    }
}
