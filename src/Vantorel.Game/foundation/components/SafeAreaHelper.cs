namespace Vantorel.Game.Foundation.Components;

/// <summary>Moves the left edge of a stretched box clear of whatever covers that side of the screen.</summary>
public sealed class SafeAreaHelper : Component
{
    [Authored]
    Box m_box = null!;

    protected override void Started()
    {
        float left = Display.SafeArea.Min.X;
        m_box.AnchoredPosition = m_box.AnchoredPosition with { X = left / 2 };
        m_box.Width = -left;
    }
}
