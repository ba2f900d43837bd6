namespace Vantorel.Game.Gameplay.Hud;

/// <summary>The wallet's hearts: those found fly in, and the one that pays for a revive flies out to the ball.</summary>
public sealed class HeartCounter : Component
{
    const float REVIVE_DELAY = 1;
    const float REVIVE_GROW_TIME = 0.5f;
    const float REVIVE_FLIGHT_TIME = 0.8f;

    [Authored]
    HudFlight m_flight = null!;

    [Authored]
    Image m_itemHeart = null!;

    [Authored]
    Box m_avatar = null!;

    [Authored]
    Label m_textHeart = null!;

    [Authored]
    Image m_icon = null!;

    [Authored]
    SoundClip? m_audioFlight;

    protected override void Created()
    {
        Listen(GameController.updateHeartEvent, OnUpdateHeart);
        Listen(GameController.buffHeartEvent, OnBuffHeart);
    }

    void OnUpdateHeart(int value, Vector2? itemPos)
    {
        if (itemPos is { } found)
            m_flight.Collect(
                m_itemHeart,
                found,
                m_avatar,
                direction: 0,
                heart => HudFlight.Dissolve(heart, 0).Then(Gain)
            );
        else
            ShowTotal();
    }

    void Gain()
    {
        ShowTotal();
        m_flight.Celebrate(m_icon);
    }

    // Tweens rather than a routine: the ball must come back even if a cutscene hides this widget.
    void OnBuffHeart(Vector2 savePoint)
    {
        if (MainModel.freeLiveIngame > 0)
            Revive();
        else
            Tween.Call(this, REVIVE_DELAY, () => SendHeart(savePoint));
    }

    void SendHeart(Vector2 savePoint)
    {
        Vector2 start = m_flight.Over(m_avatar);
        Image heart = m_flight.Launch(m_itemHeart, start, scale: 0);
        heart.Alpha = 0;
        SoundManager.PlaySound(m_audioFlight);
        Tween
            .Sequence(this)
            .Add(heart.Entity.TweenScale(1, REVIVE_GROW_TIME).Eased(Ease.OutBack))
            .With(heart.TweenAlpha(1, REVIVE_GROW_TIME))
            .Add(Tween.Value(heart, 0f, 1f, REVIVE_FLIGHT_TIME, Home).Eased(Ease.InCubic))
            .Then(() =>
            {
                heart.Entity.Destroy();
                Revive();
            });

        // The camera may still be settling, so the heart takes aim anew on every step.
        void Home(float share) => heart.Entity.LocalPosition = Vector2.Lerp(start, m_flight.Over(savePoint), share);
    }

    void Revive()
    {
        GameController.DoRevival();
        ShowTotal();
    }

    // Read on arrival: a heart may have been spent while another was in the air.
    void ShowTotal() => m_textHeart.Text = $"{MainModel.totalHeart}";
}
