/*
 * Draws one island of the boss show and plays its part on cue. OnDisplay has to run first, since
 * it decides from the level and the last level won whether the island is open and whether it holds
 * a cage or a boss. WorldTargetView then reads IsCage, IsBoss, Ball and TargetPosition to choose
 * which islands to cue.
 */
namespace Vantorel.Game.Home.Maps;

/// <summary>An island on the way to the next boss, with the parts that it plays in the show.</summary>
public sealed class WorldTargetIsLand : CampaignIsland
{
    const int FLAG_LEVEL = 11;
    const float HELP_PAUSE = 0.2f;
    const string FRIGHT = "18_cut_screen_1";

    /// <summary>The pictures of the worlds from the second on. A world without one keeps the template's.</summary>
    [Authored]
    Sprite[] m_sprites = [];

    [Authored]
    Entity m_targetPos = null!;

    [Authored]
    ClipPlayer m_animBounce = null!;

    [Authored]
    SoundClip? m_soundGrowl,
        m_soundHelp;

    Rig? m_bossGraphic;

    public bool IsBoss => m_bossGraphic is not null;

    public bool IsCage { get; private set; }

    public Entity Ball => m_ball.Entity;

    public Vector2 TargetPosition => m_targetPos.Position;

    public void OnDisplay(IslandLevel level, int wonLevel, bool startsRow)
    {
        bool unlock = level.Level <= wonLevel;
        UpdateText(level.Level == 0 ? "Tutorial" : $"{level.Level}");
        // Entry 1 takes the first sprite; entry 0 asks for index -1, gets null and keeps the
        // picture it has.
        m_image.Sprite = m_sprites.ElementAtOrDefault(level.Entry - 1) ?? m_image.Sprite;
        m_image.Grey = !unlock;
        m_bridge.SetActive(!startsRow);
        ActivateFlag(level.Level == FLAG_LEVEL);
        DisplayStar(unlock, level.Stars);
        if (level.Level == wonLevel)
            ShowBall();

        // Only a level not yet won holds a captive or a boss. The cage gets its skin here but is
        // switched on in ShowCage.
        IsCage = level.IsRescue && !unlock;
        if (IsCage)
            m_ballCageGraphic.SetSkin(level.RescueSkin);
        else if (level.HasBossWaiting && !unlock)
            m_bossGraphic = ShowBoss(level);
    }

    public void ShowCage(float duration)
    {
        m_cage.SetActive(true);
        WidgetGroup cage = m_cage.Require<WidgetGroup>();
        cage.Alpha = 0;
        // The cry for help waits out the fade, then as long again plus the pause: for 0.5 s that
        // is 0.5 + 0.7 = 1.2 s after the call.
        cage.TweenAlpha(1, duration)
            .Eased(Ease.Linear)
            .Then(() => After(duration + HELP_PAUSE, () => SoundManager.PlaySound(m_soundHelp)));
    }

    /// <returns>The growl's length in seconds.</returns>
    public float BossGrowl()
    {
        SoundManager.PlaySound(m_soundGrowl);
        return m_bossGraphic?.PlayThen(GROWL, IDLE).Duration ?? 0;
    }

    public void BallScared() => m_ballCageGraphic.PlayThen(FRIGHT, PlayerAnim.SAD);

    public void Bounce() => m_animBounce.Play();

    public void Unlock() => m_image.Grey = false;
}
