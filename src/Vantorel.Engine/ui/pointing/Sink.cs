namespace Vantorel.Engine.Ui.Pointing;

/// <summary>How a pressed widget gives way. Only its picture moves, so it never fights a tween or slips from under the pointer.</summary>
internal sealed class Sink
{
    const float DOWN_TICKS = 2;
    const float UP_TICKS = 6;
    const float SHRINK = 0.05f;
    const float DROP = 5;

    // Larger widgets, such as cards and whole pages, shrink by as many units as one of this size.
    const float FULL_EFFECT_SIZE = 400;

    long m_changedAt = -(long)UP_TICKS;

    public bool IsDown
    {
        get;
        set
        {
            if (field != value)
                (field, m_changedAt) = (value, Time.Tick);
        }
    }

    public void Apply(DrawList list, Box box)
    {
        long ticks = Time.Tick - m_changedAt;
        float depth = MathX.Clamp01(IsDown ? (ticks + 1) / DOWN_TICKS : 1 - ticks / UP_TICKS);
        if (depth == 0)
            return;
        float shrink = SHRINK * FULL_EFFECT_SIZE / MathF.Max(FULL_EFFECT_SIZE, box.Area.Width);
        list.View =
            Matrix3x2.CreateScale(1 - shrink * depth, box.WorldArea.Center)
            * list.View
            * Matrix3x2.CreateTranslation(0, -DROP * depth * Canvas.PixelsPerUnit);
    }
}
