namespace Vantorel.Game.Gameplay.Skills;

/// <summary>Gives the ball what its skin brings to a level: a trail, the coin bonus and its crown, a free life and its halo.</summary>
public sealed class PassiveSkillManager : Component
{
    const float CROWN_HEIGHT = 0.45f;
    const float RING_HEIGHT = 0.2f;
    const float RESIZE_TIME = 1;

    [Authored]
    Template m_trailFire = null!;

    [Authored]
    Template m_trailIce = null!;

    [Authored]
    Template m_trailRainbow = null!;

    [Authored]
    Template m_heart = null!;

    [Authored]
    Template m_skillIconPrefab = null!;

    [Authored]
    PlayerMovement m_player = null!;

    PassiveSkillTrail? m_trail;
    Rig? m_skillIcon;
    float m_baseYOffset;

    public void ShowHideIcon(bool toShow) => m_skillIcon?.Alpha = toShow ? 1 : 0;

    /// <summary>Takes the trail and the icon into the sorting group that the ball has entered, so that they are drawn with it.</summary>
    public void ChangeParent(Entity? playerParent)
    {
        Entity? group = playerParent?.Get<SortingGroup>()?.Entity ?? playerParent?.Parent?.Get<SortingGroup>()?.Entity;
        // Back in the level's own hands, they must not be left on a carrier that may be destroyed.
        group ??= m_player.firstParent;
        m_trail?.Entity.SetParent(group);
        m_skillIcon?.Entity.SetParent(group);
    }

    protected override void Created()
    {
        Listen(GameController.activeBigMikeEvent, OnActiveBigMike);
        Listen(CutSceneController.transitionEvent, (_, _, finish) => ShowHideIcon(finish));

        // A story that plays to its end has no closing transition. A ball that died in it gets its icon at the revival.
        Listen(CutSceneController.finishEvent, () => ShowHideIcon(MainModel.gameInfo.health > 0));
    }

    protected override void Started()
    {
        // The player's skin, and with it its skills, is the red ball's. The blue one wears a skin of its own.
        if (Entity.Get<PlayerIdentity>() is { Colour: PlayerType.Blue })
            return;
        MainModel.freeLiveIngame = 0;
        MainModel.hasBonusLevelCoin = SkinHas(BoosterType.BonusCoin);

        m_trail = TrailOfSkin()?.Instantiate<PassiveSkillTrail>(Entity.Parent, Position);
        m_trail?.Init(m_player);
        if (MainModel.hasBonusLevelCoin)
            WearIcon("crown", CROWN_HEIGHT);
        if (SkinHas(BoosterType.FreeLive) && MainModel.levelFreeLive != ConfigLoader.fakeMapLevel)
            GrantFreeLife();
    }

    protected override void LateFrame() =>
        m_skillIcon?.Position = Position + new Vector2(0, m_baseYOffset * m_skillIcon.Entity.LocalScale.Y);

    static bool SkinHas(BoosterType skill) =>
        ConfigLoader.instance.uniqueSkinConfig.SkinContainSkill(MainModel.currentSkin, skill);

    Template? TrailOfSkin()
    {
        if (SkinHas(BoosterType.TrailFire))
            return m_trailFire;
        if (SkinHas(BoosterType.TrailIce))
            return m_trailIce;
        return SkinHas(BoosterType.TrailRainbow) ? m_trailRainbow : null;
    }

    void GrantFreeLife()
    {
        MainModel.freeLiveIngame = 1;
        MainModel.levelFreeLive = ConfigLoader.fakeMapLevel;
        m_heart.Instantiate<PassiveSkillHeart>(Entity.Parent, Position).Init(m_player);
        if (m_skillIcon is null)
            WearIcon("ring", RING_HEIGHT);
    }

    void WearIcon(string clip, float height)
    {
        m_baseYOffset = height;
        m_skillIcon = m_skillIconPrefab.Instantiate<Rig>(Entity.Parent, Position);
        m_skillIcon.Play(clip, loop: true);
    }

    void OnActiveBigMike(bool active, string firstKey, string secondKey) =>
        m_skillIcon?.Entity.TweenScale(active ? BigBall.SCALE : 1, RESIZE_TIME);
}
