using Vantorel.Game.Level.Mechanisms.Platforms;
using Vantorel.Game.Level.Mechanisms.Switches;

namespace Vantorel.Game.Level.Mechanisms.Lifts;

/// <summary>A lift with its own pressure plate: it travels while the plate is pressed, and creeps back when it is left.</summary>
public sealed class ObjectElevatorArrow : KeyedLift, IBuildable, IChecked
{
    const float PLATE_INSET = 0.5f;

    /// <summary>Shared with its plate. When empty it is made from the lift's place, so that two lifts keep apart.</summary>
    [Authored]
    string m_key = "";

    [Authored]
    float m_slowSpeedRatio = 0.2f;

    [Authored]
    Deck m_deck = null!;

    [Authored]
    ObjectSwitchPress m_press = null!;

    [Authored]
    BoxCollider m_pressCollider = null!;

    [Authored]
    SpriteRenderer m_platformRenderer = null!;

    [Authored]
    SpriteRenderer m_circleRenderer = null!;

    [Authored]
    Entity m_arrow = null!;

    /// <summary>The pictures at rest or going back, and going forward.</summary>
    [Authored]
    Sprite[] m_platformSprites = [];

    /// <inheritdoc cref="m_platformSprites"/>
    [Authored]
    Sprite[] m_circleSprites = [];

    bool m_checkStop;

    public override string Key => m_key;

    public void Build()
    {
        if (m_key == "")
            m_key = FormattableString.Invariant($"lift at {Position.X}, {Position.Y}");
        m_press.SetKey(m_key);
        UpdateBox();
    }

    public void UpdateBox() => m_pressCollider.Size = m_pressCollider.Size with { X = m_deck.Width - PLATE_INSET };

    public void Check(ContentCheck check)
    {
        if (m_movingPlatform.localNodes.Length < 2)
            check.Error("a lift needs a path of two or more points");
    }

    protected override void Started() => Point(forward: true);

    protected override void Frame()
    {
        if (m_checkStop && !m_movingPlatform.IsTravelling)
            Point(forward: true);
    }

    protected override void Drive(bool forward)
    {
        base.Drive(forward);
        m_movingPlatform.UpdateVelocity(forward ? 1 : m_slowSpeedRatio);
        m_platformRenderer.Sprite = m_platformSprites[forward ? 1 : 0];
        m_circleRenderer.Sprite = m_circleSprites[forward ? 1 : 0];
        Point(forward);
    }

    void Point(bool forward)
    {
        m_checkStop = !forward;
        Vector2 way = m_movingPlatform.worldNode[1] - m_movingPlatform.worldNode[0];
        m_arrow.Rotation = (forward ? way : -way).Angle();
    }
}
