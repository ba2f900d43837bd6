namespace Vantorel.Game.Gameplay.Hud;

/// <summary>A number that counts its way to each new value, from the one it shows.</summary>
public sealed class CountingLabel : Component
{
    const float COUNT_TIME = 0.5f;

    [Authored]
    Label m_label = null!;

    int m_shown;

    public void CountTo(int value)
    {
        this.KillTweens();
        Tween.Count(this, m_shown, value, COUNT_TIME, Show);
    }

    void Show(int value)
    {
        if (value != m_shown)
            (m_shown, m_label.Text) = (value, $"{value}");
    }
}
