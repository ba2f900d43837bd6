using Vantorel.Game.Bosses;
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Gameplay.Hud;

/// <summary>The health of a level's bosses together. It slides in when they appear and out when they are beaten.</summary>
public sealed class BossBar : Component
{
    const float HIDDEN_Y = 200;
    const float MOVE_TIME = 0.5f;
    const float LEAVE_DELAY = 0.5f;

    /// <summary>A bar this empty does not come back after a cutscene, which then tells the boss's end.</summary>
    const float SPENT = 0.1f;

    [Authored]
    Slider m_bossPoint = null!;

    [Authored]
    Image m_bossTarget = null!;

    /// <summary>Follows the fill late, to show how much a blow took.</summary>
    [Authored]
    Image m_wound = null!;

    [Authored]
    LevelMusic m_music = null!;

    List<ObjectBoss> m_bosses = [];
    STObjectBoss? m_bossStick;

    /// <summary>The catalogue knows this boss. One that it does not know shows the skull, and falls without a fanfare.</summary>
    bool m_hasFace;

    protected override void Created()
    {
        Listen(GameController.initUIEvent, _ => FindBosses());
        Listen(GameController.bossAppearEvent, OnBossAppear);
        Listen(GameController.updateBossHpEvent, (_, _) => OnUpdateBossHealth());
        Listen(GameController.activateUIGameSceneEvent, OnActivateUI);
    }

    void FindBosses()
    {
        GameInfo info = MainModel.gameInfo;
        string levelPath = ConfigLoader.GetLevel(info.world, info.level, info.playMode).levelPath;
        Sprite? face = ConfigLoader.FindBossAvatar(ConfigLoader.GetBossName(levelPath));
        m_hasFace = face is not null;
        m_bossTarget.Sprite = face ?? m_bossTarget.Sprite;
        m_bossStick = Scene.Find<STObjectBoss>();
        m_bosses = Scene.FindAll<ObjectBoss>();
    }

    void OnBossAppear()
    {
        // A boss may have been made since the level began.
        m_bosses = [.. m_bosses.Union(Scene.FindAll<ObjectBoss>())];
        m_bossPoint.Box.AnchoredPosition = new(0, HIDDEN_Y);
        Slide(0).Eased(Ease.OutBack);
    }

    // The event's own numbers are those of one boss, and a level may have several.
    void OnUpdateBossHealth()
    {
        (int current, int max) = m_bossStick is { } stick
            ? ((int)stick.currentHP, (int)stick.maxHP)
            : (m_bosses.Sum(boss => Math.Max(0, boss.currentHp)), m_bosses.Sum(boss => boss.health));
        if (max <= 0)
            return;

        float share = (float)current / max;
        this.KillTweens();
        Tween drain = Tween.Value(this, m_bossPoint.Value, share, MOVE_TIME, value => m_bossPoint.Value = value);
        Tween.Value(this, m_wound.Fill, share, MOVE_TIME, value => m_wound.Fill = value).After(MOVE_TIME);
        m_bossTarget.Entity.Pop();
        if (current > 0)
            return;
        drain.Then(Leave);
        if (m_hasFace)
            m_music.OnBossDefeated();
    }

    void OnActivateUI(bool toActive)
    {
        if (toActive && m_bossPoint.Value < SPENT)
            m_bossPoint.Box.AnchoredPosition = new(0, HIDDEN_Y);
    }

    void Leave() => Slide(HIDDEN_Y).After(LEAVE_DELAY).Eased(Ease.InBack);

    Tween Slide(float y)
    {
        m_bossPoint.Entity.KillTweens();
        return m_bossPoint.Entity.TweenLocalY(y, MOVE_TIME);
    }
}
