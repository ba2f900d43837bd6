namespace Vantorel.Game.Gameplay.Effects;

/// <summary>A number that rises from where it was earned and fades away.</summary>
public class FloatingText : Component
{
    const float RISE_TIME = 0.5f;
    const float FADE_TIME = 0.5f;

    [Authored]
    float m_rise = 1;

    [Authored]
    WorldText m_label = null!;

    /// <summary>The text for so many level coins: what they will pay into the wallet.</summary>
    public static string ForCoins(int coins) => $"+{coins * MapConstant.COIN_RATIO}";

    public void Show(string text)
    {
        m_label.Text = text;
        Entity.Rotation = 0;
        Entity.TweenY(Position.Y + m_rise, RISE_TIME).Then(Fade);
    }

    void Fade()
    {
        foreach (Renderer part in Entity.GetAllInChildren<Renderer>())
            part.TweenAlpha(0, FADE_TIME);
        Entity.Destroy(FADE_TIME);
    }
}
