using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.Hud;

/// <summary>Counts the big ball's time down, raises the pickup's trigger keys, and offers one extension for a video.</summary>
public sealed class BigMikeManager : Component
{
    const float MARGIN = 130;
    const float MOVE_TIME = 1;

    [Authored]
    Box m_rectTransform = null!;

    [Authored]
    Entity m_progress = null!;

    [Authored]
    Button m_buttonAds = null!;

    [Authored]
    Image m_processImage = null!;

    float m_duration;
    string m_firstKey = "";
    string m_secondKey = "";
    bool m_hasAdsMoreTime;

    /// <summary>Of two balls, the one that ate the pickup, and that a video grows again.</summary>
    Entity? m_user;
    bool m_showing;
    Tween? m_countdownTween;

    protected override void Created()
    {
        Listen(GameController.eatBigMikeObjectEvent, OnEatBigMike);
        Listen(GameController.eatBigMikeObjectRedBlueEvent, OnEatBigMikeRedBlue);
        Listen(GameController.activeBigMikeEvent, OnBigMikeActivate);
        Listen(GameController.activeInputEvent, OnActiveInput);
        Listen(GameController.ballHurtEvent, OnHurt);
        Listen(GameController.loadSavePointEvent, _ => m_buttonAds.SetAvailable(true));
        bool right = RemoteConfig.showX4ExtendRight;
        m_rectTransform.Anchor = Anchor.At(right ? 1 : 0, 1);
        m_rectTransform.AnchoredPosition = new(right ? -MARGIN : MARGIN, 0);
    }

    void OnEatBigMike(float duration, string firstKey, string secondKey, bool hasAds)
    {
        (m_duration, m_firstKey, m_secondKey, m_hasAdsMoreTime) = (duration, firstKey, secondKey, hasAds);
        m_user = null;
    }

    void OnEatBigMikeRedBlue(float duration, string firstKey, string secondKey, bool hasAds, Entity user)
    {
        OnEatBigMike(duration, firstKey, secondKey, hasAds);
        m_user = user;
    }

    void OnBigMikeActivate(bool isActive, string key, string secondKey)
    {
        if (!isActive)
            return;
        bool isExtension = m_showing;
        m_buttonAds.Entity.SetActive(false);

        // The empty key is live: it would start the level's cutscenes and stop its turning planks.
        if ((isExtension ? secondKey : key) is not "" and var raised)
            GameController.DoTrigger(raised, true, null);
        if (!isExtension)
            ShowContent();

        m_countdownTween?.Kill();
        m_processImage.Fill = 1;
        m_countdownTween = m_processImage.TweenFill(0, m_duration).Then(() => OnTimeUp(isExtension));
    }

    void OnTimeUp(bool wasExtension)
    {
        if (!wasExtension && m_hasAdsMoreTime)
            ShowButtonAds();
        else
            HideContent();
    }

    // Death ends the power-up. A dead ball can't grow, so the video must wait for the revival.
    void OnHurt(bool isDead)
    {
        m_buttonAds.SetAvailable(!isDead);
        if (isDead)
            m_countdownTween?.Seek(m_countdownTween.Duration);
    }

    void OnActiveInput(bool active)
    {
        if (active)
            m_countdownTween?.PlayForwards();
        else
            m_countdownTween?.Pause();
    }

    // A pickup taken while the last one's dial is still shrinking is a fresh one, and keeps the dial.
    void ShowContent()
    {
        m_showing = true;
        m_progress.KillTweens();
        m_progress.SetActive(true);
        m_progress.LocalScale = Vector2.Zero;
        m_progress.TweenScale(1, MOVE_TIME).Eased(Ease.OutBack);
    }

    void HideContent()
    {
        m_showing = false;
        m_progress.TweenScale(0, MOVE_TIME).Eased(Ease.InBack).Then(() => m_progress.SetActive(false));
    }

    void ShowButtonAds()
    {
        m_buttonAds.Entity.SetActive(true);
        m_buttonAds.Entity.Pop();
    }

    [Handler]
    void AdsGetFreeOnClick()
    {
        SoundManager.PlayClick();
        AdsManager.api.ShowVideoReward(AdsRewardPlacement.ADS_EXTEND_X4_SIZE, GetFree);
    }

    void GetFree()
    {
        if (m_user.Exists())
            GameController.EatBigMikeObjectRedBlue(m_duration, m_firstKey, m_secondKey, hasAds: false, m_user);
        else
            GameController.EatBigMikeObject(m_duration, m_firstKey, m_secondKey, hasAds: false);
        m_firstKey = m_secondKey = "";
        TrackingManager.WatchAdExtend4XSize();
    }
}
