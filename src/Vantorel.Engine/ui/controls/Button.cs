namespace Vantorel.Engine.Ui.Controls;

/// <summary>Calls its handlers when it is pressed and let go.</summary>
public sealed class Button : Control
{
    [Authored("onClick")]
    WiredEvent m_onClick = new();

    /// <summary>Raised after the wired handlers, for listeners that code adds.</summary>
    public Signal Click { get; } = new();

    /// <summary>Does what a click does, whether or not the pointer could.</summary>
    public void Press()
    {
        m_onClick.Invoke();
        Click.Raise();
    }

    private protected override void Clicked() => Press();
}
