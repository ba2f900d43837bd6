namespace Vantorel.Game.Home.EventMaps;

/// <summary>An island of the Ramadan map, which may hold a caged ball that its level frees.</summary>
public sealed class RamadanLevelUI : EventLevelUI
{
    [Authored]
    Entity m_cage = null!;

    [Authored, Clips(PlayerAnim.LAUGH)]
    Rig m_cageBall = null!;

    [Authored]
    Rig m_cageBars = null!;

    protected override void Decorate(int index)
    {
        string rescue = ConfigLoader.ramadanLevelList[index].rescueSkinId;
        m_cage.SetActive(rescue != "");
        if (rescue == "")
        {
            m_treasure.SetActive(MyLevelName.Contains("treasure", StringComparison.OrdinalIgnoreCase));
            return;
        }
        m_cageBall.SetSkin(rescue);
        if (MainModel.IsSkinUnlock(rescue))
        {
            Free();
            return;
        }
        // The map grants it when it shows the result of the level that freed it.
        Listen(
            MainController.updateStoreSkinEvent,
            skin =>
            {
                if (skin == rescue)
                    Free();
            }
        );
    }

    /// <summary>Once won, the ball laughs where its cage was.</summary>
    void Free()
    {
        m_cageBall.Play(PlayerAnim.LAUGH, loop: true);
        m_cageBars.Hidden = true;
    }
}
