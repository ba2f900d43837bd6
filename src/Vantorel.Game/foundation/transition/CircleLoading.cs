namespace Vantorel.Game.Foundation.Transition;

/// <summary>The spinner for waits of unknown length. It leaves by itself, so that a lost answer cannot block the game.</summary>
public sealed class CircleLoading : Component
{
    const float LONGEST_WAIT = 5;

    /// <summary>Its children are the styles.</summary>
    [Authored]
    Entity m_fader = null!;

    protected override void Created() => Listen(MainController.activeLoadingEvent, OnActive);

    void OnActive(bool active, int childIndex)
    {
        m_fader.SetActive(active);
        for (int i = 0; i < m_fader.Children.Count; i++)
            m_fader.Children[i].SetActive(i == childIndex);
        StopRoutines();
        if (active)
            After(LONGEST_WAIT, () => m_fader.SetActive(false));
    }
}
