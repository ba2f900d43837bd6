namespace Vantorel.Game.Home.Maps;

/// <summary>What the islands of the level selection and of the world target have in common.</summary>
public abstract class CampaignIsland : MapIsland
{
    protected const string IDLE = "idle";
    protected const string GROWL = "growl";

    [Authored]
    protected Image m_image = null!;

    [Authored]
    protected Entity m_cage = null!;

    [Authored]
    protected Rig m_ball = null!,
        m_ballCageGraphic = null!;

    /// <summary>The way from the island before.</summary>
    [Authored]
    protected Entity m_bridge = null!;

    /// <summary>The world's bosses, named as in their levels' paths. The first stands in for any other.</summary>
    [Authored, Clips(IDLE, GROWL)]
    Rig[] m_bosses = [];

    protected void ShowBall()
    {
        m_ball.Entity.SetActive(true);
        m_ball.SetSkin(MainModel.currentSkin);
    }

    protected Rig ShowBoss(IslandLevel level)
    {
        Rig boss = Array.Find(m_bosses, rig => rig.Entity.Name == level.BossName) ?? m_bosses[0];
        boss.Entity.SetActive(true);
        boss.SetSkin(level.BossSkin);
        return boss;
    }
}
