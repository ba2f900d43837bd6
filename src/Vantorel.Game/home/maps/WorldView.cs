using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Home.Maps;

/// <summary>The carousel in the middle of Home: a card for each world, and a closing card for those beyond.</summary>
public sealed class WorldView : Component
{
    const string UNKNOWN = "???";

    [Authored]
    Label m_textWorld = null!,
        m_mainLevelText = null!;

    [Authored]
    Entity m_worldContent = null!;

    [Authored]
    PagedScroll m_scroll = null!;

    [Authored]
    Template m_lockWorld = null!;

    /// <summary>The card of a world that has none of its own.</summary>
    [Authored]
    Template m_defaultWorld = null!;

    Rig? m_ball;
    WidgetGroup? m_currentPage;

    /// <summary>Every world of the catalogue, and those that the campaign has reached by going round it.</summary>
    public static int WorldCount => Math.Max(ConfigLoader.worlds.Count, ConfigLoader.worldLevel + 1);

    /// <summary>The world whose art stands for another's: a remote value can repeat the first few over the catalogue.</summary>
    public static int LookOf(int world) =>
        world < ConfigLoader.worlds.Count && RemoteConfig.worldLoopBegin > 0
            ? world % RemoteConfig.worldLoopBegin
            : world;

    protected override void Created()
    {
        Listen(m_scroll.PageChanged, OnWorldSelectChange);
        Listen(MainController.changeSkinEvent, (_, skin) => m_ball?.SetSkin(skin));
    }

    protected override void Started()
    {
        for (int world = 0; world < WorldCount; world++)
            AddCard(world);
        m_lockWorld.Instantiate<WidgetGroup>(m_worldContent).SetAlpha(0);
        m_scroll.GoTo(ConfigLoader.worldLevel);
        m_scroll.Settle();
    }

    void AddCard(int world)
    {
        bool isCurrent = world == ConfigLoader.worldLevel;
        bool unlock = world <= ConfigLoader.worldLevel;
        Entity card = (ConfigLoader.GetWorldByIndex(LookOf(world))!.worldPrefab ?? m_defaultWorld).Instantiate(
            m_worldContent
        );
        card.Require<WidgetGroup>().SetAlpha(isCurrent ? 1 : 0);
        card.Find("lock")?.SetActive(!unlock);
        Button button = card.Require<Button>();
        button.Interactable = unlock;
        Listen(button.Click, ItemOnclick);

        Entity? ball = GameUtils.RecursiveFindChild(card, "ball");
        ball?.SetActive(isCurrent);
        GameUtils.RecursiveFindChild(card, "ball-blue")?.SetActive(isCurrent);
        if (!isCurrent)
            return;
        m_ball = ball?.Get<Rig>();
        m_ball?.SetSkin(MainModel.currentSkin);
    }

    void OnWorldSelectChange(int page)
    {
        WidgetGroup card = m_worldContent.Children[page].Require<WidgetGroup>();
        if (card == m_currentPage)
            return;
        m_currentPage?.Fade(0);
        m_currentPage = card;
        card.Fade(1);
        m_textWorld.Text = page < WorldCount ? $"{page + 1}.{ConfigLoader.GetWorldByIndex(page)!.worldName}" : UNKNOWN;
        m_mainLevelText.Text =
            page <= ConfigLoader.worldLevel
                ? ConfigLoader.GetLevelString(ConfigLoader.worldLevel, ConfigLoader.mapLevel, "Level ")
                : UNKNOWN;
    }

    void ItemOnclick()
    {
        SoundManager.PlayClick();
        MainController.ShowWorldLevels(m_scroll.Page);
        TrackingManager.Impression("IMPRESSION_SELECT_LEVEL");
    }
}
