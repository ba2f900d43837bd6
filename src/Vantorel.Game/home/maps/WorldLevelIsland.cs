namespace Vantorel.Game.Home.Maps;

/// <summary>A level on the selection page: its number, its stars, and who or what waits there.</summary>
public sealed class WorldLevelIsland : CampaignIsland
{
    const string BOUNCE = "bounce";

    // How far from the middle two that share the island stand.
    const float BESIDE_MARK = 50;
    const float BESIDE_BALL = 35;

    // Worlds whose snail is met twice stand it on one island at a time, and one boss is kept a surprise.
    const int FIRST_FIGHT = 5;
    const int SECOND_FIGHT = 11;
    static readonly int[] s_snailWorlds = [1, 5];
    static readonly MapInfo s_hiddenBoss = new(world: 3, level: 4);

    /// <summary>The open picture and the locked one.</summary>
    [Authored]
    Sprite[] m_sprites = [];

    [Authored]
    Entity m_coinHolder = null!;

    /// <summary>The second ball of a two-ball world.</summary>
    [Authored]
    Rig? m_ballBlue;

    [Authored, AnimatorNames(BOUNCE)]
    Animator? m_animator;

    [Authored]
    float m_ballPosY = 90;

    [Authored]
    public Button Button { get; private set; } = null!;

    [Authored]
    public WidgetGroup Group { get; private set; } = null!;

    public void Show(IslandLevel level, bool startsRow)
    {
        UpdateText(ConfigLoader.GetLevelString(level.World, level.Level, ""));
        UpdateIcon(level.IsLocked);
        ActivateFlag(level.IsBoss);
        DisplayStar(!level.IsLocked && !level.IsCurrent, level.Stars);
        m_bridge.SetActive(!startsRow);
        Button.Interactable = !level.IsLocked;

        Entity? mark = InitBallAndIcon(level);
        if (!level.IsCurrent)
            return;
        PlayCurrentAnim();
        UpdateBallPos(mark);
    }

    public void UpdateIcon(bool isLock) => m_image.Sprite = m_sprites[isLock ? 1 : 0];

    public void Fade(float targetAlpha) => Group.Fade(targetAlpha);

    public void SetAlpha(float targetAlpha) => Group.SetAlpha(targetAlpha);

    static bool IsBossAway(IslandLevel level) =>
        s_snailWorlds.Contains(level.Entry)
            ? level.Level == (ConfigLoader.mapLevel <= FIRST_FIGHT ? SECOND_FIGHT : FIRST_FIGHT)
            : new MapInfo(level.Entry, level.Level) == s_hiddenBoss;

    /// <summary>Shows the coin, the cage or the boss of a special level, and gives it.</summary>
    Entity? InitBallAndIcon(IslandLevel level)
    {
        if (level.IsBonus)
        {
            m_coinHolder.SetActive(true);
            return m_coinHolder;
        }
        if (level.IsRescue)
        {
            m_cage.SetActive(true);
            m_ballCageGraphic.SetSkin(level.RescueSkin);
            return m_cage;
        }
        return level.HasBossWaiting && !IsBossAway(level) ? ShowBoss(level).Entity.Parent : null;
    }

    void PlayCurrentAnim()
    {
        ShowBall();
        m_ballBlue?.Entity.SetActive(true);
        m_animator?.SetBool(BOUNCE, true);
    }

    void UpdateBallPos(Entity? mark)
    {
        if (m_ballBlue is not null)
        {
            m_ball.Entity.LocalPosition = new(-BESIDE_BALL, m_ballPosY);
            m_ballBlue.Entity.LocalPosition = new(BESIDE_BALL, m_ballPosY);
        }
        else
        {
            m_ball.Entity.LocalPosition = new(mark is null ? 0 : -BESIDE_MARK, m_ballPosY);
            mark?.LocalPosition = mark.LocalPosition with { X = BESIDE_MARK };
        }
    }
}
