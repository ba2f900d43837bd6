namespace Vantorel.Game.Gameplay.Controls;

/// <summary>An on-screen stick: a knob that is dragged inside a ring.</summary>
public sealed class UIJoystick : Component, IPressHandler, IDragHandler
{
    public readonly Signal onTouchOn = new();
    public readonly Signal onTouchOut = new();
    public readonly Signal onTouchDrag = new();

    /// <summary>Whether the ring stays put rather than jumping under the finger.</summary>
    [Authored]
    bool m_lockPos = true;

    [Authored]
    bool m_autoReset = true;

    /// <summary>Each suppresses one half of an axis: left, right, up, down.</summary>
    [Authored]
    bool m_lockXL,
        m_lockXR,
        m_lockYU,
        m_lockYD;

    [Authored]
    Box m_joyStickLimit = null!;

    [Authored]
    Entity m_joyStickButton = null!;

    Canvas? m_canvas;
    Vector2 m_joyStickLimitPosPrimary;

    /// <summary>The drag, with the ring's edge at 1 on each axis.</summary>
    public Vector2 PrimaryValue { get; private set; }

    /// <summary>The drag, no longer than 1.</summary>
    public Vector2 FixedValue => PrimaryValue.ClampedTo(1);

    public float PrimaryRadius => PrimaryValue.Length();
    public float FixedRadius => FixedValue.Length();
    public float Deg => MathX.Repeat(FixedValue.Angle(), 360);
    public bool Touch { get; private set; }

    public void SetLockXL(bool locked) => m_lockXL = locked;

    public void SetLockXR(bool locked) => m_lockXR = locked;

    public void SetLockYU(bool locked) => m_lockYU = locked;

    public void SetLockYD(bool locked) => m_lockYD = locked;

    public bool GetLockXL() => m_lockXL;

    public bool GetLockXR() => m_lockXR;

    public bool GetLockYU() => m_lockYU;

    public bool GetLockYD() => m_lockYD;

    public void PointerDown(Vector2 pixel)
    {
        if (m_canvas is null)
            return;
        onTouchOn.Raise();
        Touch = true;
        if (!m_lockPos)
            m_joyStickLimit.Position = m_canvas.ScreenToWorld(pixel);
        Dragged(pixel);
    }

    public void Dragged(Vector2 pixel)
    {
        if (m_canvas is null)
            return;
        Vector2 value = m_joyStickLimit.Entity.ToLocal(m_canvas.ScreenToWorld(pixel)) / (m_joyStickLimit.Size / 2);
        bool xLocked = value.X < 0 ? m_lockXL : m_lockXR;
        bool yLocked = value.Y < 0 ? m_lockYD : m_lockYU;
        MoveKnob(new(xLocked ? 0 : value.X, yLocked ? 0 : value.Y));
        onTouchDrag.Raise();
    }

    public void PointerUp(Vector2 pixel) => Release();

    protected override void Started()
    {
        m_joyStickLimitPosPrimary = m_joyStickLimit.AnchoredPosition;
        m_canvas = Entity.GetInParent<Canvas>();
        if (m_canvas is null)
            Log.Error($"{Entity.Name}: This parent doesn't is Canvas.");
    }

    // Hidden under the finger, it would hold its last value for good.
    protected override void Disabled() => Release();

    void Release()
    {
        if (!Touch)
            return;
        onTouchOut.Raise();
        Touch = false;
        MoveKnob(Vector2.Zero);
        if (m_autoReset)
            m_joyStickLimit.AnchoredPosition = m_joyStickLimitPosPrimary;
    }

    void MoveKnob(Vector2 value)
    {
        PrimaryValue = value;
        m_joyStickButton.LocalPosition = FixedValue * m_joyStickLimit.Size / 2;
    }
}
