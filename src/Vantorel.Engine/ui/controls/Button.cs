namespace Vantorel.Engine.Ui.Controls;

/// <summary>Calls its handlers when it is pressed and let go.</summary>
public sealed class Button : Control
{
    [Authored("onClick")]
    WiredEvent m_onClick = new();

    /// <summary>Raised after the wired handlers, for listeners that code adds.</summary>
    public Signal Click { get; } = new();

    private protected override void Clicked()
    {
        m_onClick.Invoke();
        Click.Raise();
    }
}
