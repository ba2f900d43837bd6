namespace Vantorel.Engine.Ui.Controls;

/// <summary>One line of text that the player types after pressing it, until Enter or a press elsewhere.</summary>
public sealed class InputField : Control
{
    const int BLINK_TICKS = 30;
    const float CARET_WIDTH = 4;

    [Authored("label")]
    Label m_label = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    [Authored("placeholder")]
    Entity? m_placeholder;

    long m_pressedAt;

    /// <summary>The most characters that can be typed.</summary>
    [Authored]
    public int MaxLength { get; set; } = 32;

    /// <summary>Lets only the digits 0 to 9 be typed.</summary>
    [Authored]
    public bool DigitsOnly { get; set; }

    /// <summary>Raised with the new text after every change, also one made by code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Whether typing goes to this field: from a press on it until Enter, a press elsewhere, or its switching off.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>What has been typed. A write by code raises <see cref="Changed"/>, and <see cref="MaxLength"/> does not limit it.</summary>
    public string Text
    {
        get => m_label.Text;
        set
        {
            if (Text == value)
                return;
            m_label.Text = value;
            Changed.Raise(value);
        }
    }

    private protected override bool Sinks => false;

    internal override void EndDraw(DrawList list)
    {
        if (!IsFocused || (Time.Tick - m_pressedAt) / BLINK_TICKS % 2 == 1)
            return;
        TextLayout line = m_label.Lines;
        Vector2 foot = line.End + new Vector2(CARET_WIDTH, -0.15f * line.FontSize);
        list.Rectangle(
            new(foot, foot + new Vector2(CARET_WIDTH, line.FontSize)),
            m_label.Entity.WorldMatrix,
            m_label.Color
        );
    }

    /// <inheritdoc/>
    protected override void Frame()
    {
        if (Keyboard.WasPressed(Key.Enter) || (Pointer.WasPressed && m_pressedAt != Time.Tick) || !CanInteract)
            IsFocused = false;
        if (IsFocused)
            Edit();
        m_placeholder?.SetActive(!IsFocused && Text == "");
    }

    /// <inheritdoc/>
    protected override void Disabled() => IsFocused = false;

    private protected override void Pressed(Vector2 pixel) => (IsFocused, m_pressedAt) = (true, Time.Tick);

    void Edit()
    {
        if (Keyboard.WasPressedOrRepeated(Key.Backspace) && Text != "")
            Text = Text[..^1];
        foreach (char typed in Keyboard.Typed)
        {
            bool allowed = DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed) && !char.IsSurrogate(typed);
            if (allowed && Text.Length < MaxLength)
                Text += typed;
        }
    }
}
