/*
 * Shows the token total around a pickup: the event fades the widget in and launches a flying copy,
 * and the copy's landing updates the number and schedules the fade-out. The wallet has already
 * grown when the event comes, so the label lags on purpose until the token lands.
 */
namespace Vantorel.Game.Gameplay.Hud;

/// <summary>The wallet's video tokens. It shows only for a few seconds, when one flies in.</summary>
public sealed class AdsTokenCounter : Component
{
    const float FADE_TIME = 1;
    const float FLIGHT_TIME = 1;
    const float LINGER_TIME = 2;

    [Authored]
    HudFlight m_flight = null!;

    [Authored]
    Image m_itemToken = null!;

    [Authored]
    Label m_adsTokenText = null!;

    [Authored]
    Image m_icon = null!;

    [Authored]
    WidgetGroup m_display = null!;

    protected override void Created()
    {
        Listen(GameController.updateAdsTokenEvent, OnUpdateAdsToken);
        ShowTotal();
    }

    void OnUpdateAdsToken(Vector2 itemPos)
    {
        FadeAdsTokenDisplay(1, delayTime: 0);
        m_flight.Collect(
            m_itemToken,
            itemPos,
            m_icon,
            direction: 0,
            token => HudFlight.Dissolve(token, 0).Then(Gain),
            FLIGHT_TIME
        );
    }

    /// <summary>
    /// Runs about 1.6 seconds after the pickup: 0.1 to appear, 1 to fly, 0.5 to dissolve.
    /// </summary>
    void Gain()
    {
        ShowTotal();
        m_flight.Celebrate(m_icon);
        FadeAdsTokenDisplay(0, LINGER_TIME);
    }

    void ShowTotal() => m_adsTokenText.Text = $"{MainModel.totalAdsToken}";

    void FadeAdsTokenDisplay(float alpha, float delayTime)
    {
        // Cancels a fade-out still waiting its 2 seconds, so another token keeps the widget up.
        m_display.KillTweens();
        m_display.TweenAlpha(alpha, FADE_TIME).After(delayTime);
    }
}
