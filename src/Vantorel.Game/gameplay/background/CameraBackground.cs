/*
 * Holds two sets of strips: the current background's and, during a season change, those of the
 * outgoing one drawn behind it. Place moves both sets each frame and UpdateParallax scales both,
 * so the old picture keeps up with the camera until the fade ends and it is destroyed. Init
 * collects the current background's strips and must run before Place can move them. Season and
 * weather changes arrive as events from GameController.
 */
namespace Vantorel.Game.Gameplay.Background;

/// <summary>A level camera's background: places its strips, cross-fades to another season's, and dims it for rain.</summary>
public sealed class CameraBackground : Component
{
    const int OutgoingOrder = -2;

    static readonly Color s_rainTint = new(0.62f, 0.62f, 0.62f);

    [Authored]
    Entity m_background = null!;

    [Authored]
    SoundClip? m_audioRain;

    List<BackgroundParallax> m_parallaxes = [];
    List<BackgroundParallax> m_fakeParallaxes = [];
    Entity? m_fakeBackground;
    readonly SoundSlot m_soundRain = new();
    Tween? m_fadeTween;
    Vector2 m_cameraPosition;
    float m_cameraSize;
    float m_fit = 1;

    /// <summary>
    /// Half the height times the display's aspect: a size of 5 on 1920 by 1080 gives about 8.9.
    /// </summary>
    float HalfWidth => m_cameraSize * Display.Size.X / Display.Size.Y;

    public void Init(Vector2 position)
    {
        m_cameraPosition = position;
        m_parallaxes = m_background.GetAllInChildren<BackgroundParallax>();
        foreach (BackgroundParallax strip in m_parallaxes)
            strip.Init(position);
        // Freshly collected strips haven't been scaled yet, so the last known ratio is applied to
        // them.
        UpdateParallax(m_fit);
    }

    /// <summary>Call this every frame, once the camera is where it will be drawn from.</summary>
    /// <param name="size">Half the view's height.</param>
    public void Place(float size, Vector2 position)
    {
        (m_cameraSize, m_cameraPosition) = (size, position);
        Execute(m_parallaxes);
        Execute(m_fakeParallaxes);
    }

    /// <summary>Fits the strips that follow the lens to a ratio of its base size.</summary>
    public void UpdateParallax(float ratio)
    {
        m_fit = ratio;
        Fit(m_parallaxes);
        Fit(m_fakeParallaxes);
    }

    protected override void Created()
    {
        Listen(GameController.changeBackgroundEvent, OnChangeBackground);
        Listen(GameController.updateWeatherEvent, OnUpdateWeather);
    }

    protected override void Destroyed() => m_soundRain.Stop();

    void OnChangeBackground(Season season, float fadeTime)
    {
        if (ConfigLoader.instance.config.GetBackground(season) is not { } template)
            return;

        // The running fade has to stop before the sets are swapped. Left alive, it would keep
        // setting the alpha of the new strips, and its DropOutgoing would destroy the background
        // that is about to become the outgoing one.
        m_fadeTween?.Kill();
        DropOutgoing();
        (m_fakeBackground, m_fakeParallaxes) = (m_background, m_parallaxes);
        m_fakeBackground.Require<SortingGroup>().Order = OutgoingOrder;
        // It may have been fading in itself, and nothing is left behind it.
        foreach (Renderer renderer in m_fakeBackground.GetAllInChildren<Renderer>())
            renderer.Alpha = 1;

        m_background = template.Instantiate(m_fakeBackground.Parent, m_fakeBackground.Position);
        Init(m_cameraPosition);
        // A strip's origin moves by one jump per call, so a camera far out needs several. For a
        // strip with effect 0, a jump of 30, a half width of 10 and the camera at 100, the origin
        // goes to 30, 60 and 90, and the fourth pass returns false and ends the loop.
        while (Execute(m_parallaxes)) { }
        SetAlpha(0);
        m_fadeTween = Tween.Value(this, 0, 1, fadeTime, SetAlpha).Then(DropOutgoing);
    }

    void OnUpdateWeather(Weather weather)
    {
        if (weather != Weather.Rain)
            return;
        // Another rain event must not start the loop over.
        if (!m_soundRain.IsPlaying)
            m_soundRain.Play(m_audioRain, loop: true);
        foreach (Renderer renderer in m_background.GetAllInChildren<Renderer>())
            renderer.Color = s_rainTint;
    }

    bool Execute(List<BackgroundParallax> strips)
    {
        var jumped = false;
        // The non-short-circuiting operator matters: each strip must be placed, even after one has
        // jumped.
        foreach (BackgroundParallax strip in strips)
            jumped |= strip.Execute(m_cameraSize, HalfWidth, m_cameraPosition);
        return jumped;
    }

    void Fit(List<BackgroundParallax> strips)
    {
        foreach (BackgroundParallax strip in strips)
            if (strip.fitHeight)
                strip.UpdateFit(m_fit);
    }

    void SetAlpha(float alpha)
    {
        foreach (BackgroundParallax strip in m_parallaxes)
            strip.SetAlpha(alpha);
    }

    void DropOutgoing()
    {
        m_fakeBackground?.Destroy();
        (m_fakeBackground, m_fakeParallaxes) = (null, []);
    }
}
