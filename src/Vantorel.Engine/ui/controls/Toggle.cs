namespace Vantorel.Engine.Ui.Controls;

/// <summary>A switch that a click flips. In a <see cref="ToggleGroup"/>, only one is on.</summary>
public sealed class Toggle : Control
{
    [Authored("isOn")]
    bool m_isOn;

    /// <summary>Shown while it is on.</summary>
    [Authored("whenOn")]
    Entity? m_whenOn;

    /// <summary>Shown while it is off.</summary>
    [Authored("whenOff")]
    Entity? m_whenOff;

    /// <summary>Called with the new state after every change, also one made by code.</summary>
    [Authored("onChange")]
    WiredEvent m_onChange = new();

    /// <summary>Raised with the new state after every change, also one made by code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Whether it is on. A write that changes it switches the others of its group off and tells its listeners.</summary>
    public bool IsOn
    {
        get => m_isOn;
        set
        {
            if (m_isOn == value)
                return;
            SetSilently(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            m_onChange.Invoke(value);
            Changed.Raise(value);
        }
    }

    ToggleGroup? Group => Entity.GetInParent<ToggleGroup>();

    /// <summary>Shows a state without telling anyone.</summary>
    public void SetSilently(bool on)
    {
        m_isOn = on;
        m_whenOn?.SetActive(on);
        m_whenOff?.SetActive(!on);
    }

    /// <inheritdoc/>
    protected override void Created() => SetSilently(m_isOn);

    private protected override void Clicked() => IsOn = !IsOn || Group is not null;
}
