namespace Vantorel.Game.Gameplay.Background;

/// <summary>Tints some pictures each time it is switched on.</summary>
public sealed class ChangeBackgroundColor : Component
{
    [Authored]
    Color m_targetColor = Color.White;

    [Authored]
    float m_changeTime = 1;

    [Authored]
    List<Renderer> m_renderers = [];

    protected override void Enabled()
    {
        foreach (Renderer renderer in m_renderers)
            renderer.TweenColor(m_targetColor, m_changeTime);
    }
}
