namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>The level's weather. Rain falls from a line that stays just above the view.</summary>
public sealed class ObjectWeather : Component, IBuildable
{
    const float HEADROOM = 3;

    [Authored]
    Weather m_weather;

    [Authored]
    Particles m_rainEff = null!;

    /// <summary>The width of the line that it falls from.</summary>
    [Authored]
    float m_radius = 100;

    /// <summary>Drops a second.</summary>
    [Authored]
    float m_rate = 3000;

    public void Build()
    {
        UpdateSize();
        UpdateRate();
    }

    public void UpdateSize() => m_rainEff.Area = new Vector2(m_radius, 0);

    public void UpdateRate() => m_rainEff.Rate = m_rate;

    protected override void Started()
    {
        IsEnabled = m_weather == Weather.Rain;
        if (!IsEnabled)
            return;
        GameController.UpdateWeather(m_weather);
        StayAboveView();
        m_rainEff.Entity.SetActive(true);
    }

    protected override void LateFrame() => StayAboveView();

    void StayAboveView()
    {
        if (Camera.Main is { } view)
            m_rainEff.Position = view.Position + new Vector2(0, view.Size + HEADROOM);
    }
}
