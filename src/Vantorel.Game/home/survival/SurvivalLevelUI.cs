namespace Vantorel.Game.Home.Survival;

/// <summary>An island of the survival map.</summary>
public sealed class SurvivalLevelUI : Component
{
    public const float LOCK_FADE_TIME = 1;

    [Authored]
    Image m_icon = null!,
        m_lock = null!;

    /// <summary>By season. A season without one keeps the template's picture.</summary>
    [Authored]
    Sprite[] m_iconSprites = [];

    [Authored]
    Entity m_flag = null!,
        m_ballPos = null!;

    [Authored]
    Label m_text = null!;

    [Authored]
    ClipPlayer m_animBounce = null!;

    public string MyLevelName { get; private set; } = "";

    public int worldLevelConfigIndex { get; private set; }

    public Entity BallPos => m_ballPos;

    public void Init(string levelName, int index, Season season)
    {
        (MyLevelName, worldLevelConfigIndex) = (levelName, (int)season);
        m_icon.Sprite = m_iconSprites.ElementAtOrDefault((int)season) ?? m_icon.Sprite;
        m_text.Text = $"{index + 1}";
        m_lock.Alpha = ConfigLoader.survivalMapLevel < index ? 1 : 0;
        ActivateFlag(ConfigLoader.survivalMapLevel == index);
    }

    /// <summary>Fades the lock away, if there is one, and then raises the flag.</summary>
    public void Unlock()
    {
        if (m_lock.Alpha > 0)
            FadeLock(toVisible: false).Then(() => ActivateFlag(true));
    }

    public Tween FadeLock(bool toVisible) => m_lock.TweenAlpha(toVisible ? 1 : 0, LOCK_FADE_TIME);

    public void Bounce() => m_animBounce.Play();

    public void ActivateFlag(bool toActive) => m_flag.SetActive(toActive);
}
