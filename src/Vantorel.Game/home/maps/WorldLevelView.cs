using Vantorel.Game.Home.Bonus;
using Vantorel.Game.Home.Widgets;
using Vantorel.Game.Popups;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Home.Maps;

/// <summary>The level selection: pages of islands, each under a small copy of its world's card.</summary>
public sealed class WorldLevelView : Component
{
    const float ART_SCALE = 0.6f;

    [Authored]
    WidgetGroup m_panel = null!;

    /// <summary>The world on show, and over it the one that fades away.</summary>
    [Authored]
    Image m_background = null!,
        m_lastBg = null!;

    [Authored]
    PagedScroll m_scroll = null!,
        m_artScroll = null!;

    [Authored]
    Entity m_levelContent = null!,
        m_artContent = null!,
        m_arrows = null!,
        m_buttonSurvival = null!,
        m_winObject = null!,
        m_failObject = null!;

    [Authored]
    Template m_pageSample = null!,
        m_defaultWorld = null!;

    [Authored]
    Label m_textStar = null!;

    [Authored]
    CoinRain m_coinRain = null!;

    /// <summary>Without it the screen shows the worlds but no levels.</summary>
    [Authored]
    bool m_useNewLogic = true;

    readonly List<LevelSelectionPage> m_pages = [];
    List<LevelPage> m_stretches = [];
    int m_currentPage;

    protected override void Created()
    {
        Listen(MainController.showWorldLevelsEvent, (world, _) => OnShow(world));
        Listen(MainController.activeReadyEvent, OnActiveReady);
        Listen(MainController.showLevelResultInLevelSelectionEvent, OnShowLevelResult);
        Listen(m_scroll.PageChanged, OnChangePage);
    }

    void OnShow(int worldIndex)
    {
        m_panel.Entity.SetActive(true);
        MainController.ActiveReady(true);
        m_textStar.Text = $"{MainModel.totalStar}";
        m_buttonSurvival.SetActive(ConfigLoader.fakeMapLevel >= RemoteConfig.levelShowButtonSurvival);
        m_background.ShowWorld(worldIndex);
        m_stretches = [.. LevelPage.All()];
        SpawnAllWorldArt();
        SpawnAllPages();
        m_currentPage = -1;
        m_scroll.GoTo(GetTotalPageByWorld(worldIndex));
        m_scroll.Settle();
        m_artScroll.Settle();
    }

    /// <summary>The pages before a world, which is also the index of its first.</summary>
    int GetTotalPageByWorld(int world) => m_stretches.Count(page => page.World < world);

    int GetWorldByPageIndex(int page) => m_stretches[page].World;

    void SpawnAllWorldArt()
    {
        m_artContent.DestroyChildren();
        foreach (LevelPage stretch in m_stretches)
        {
            WidgetGroup art = (stretch.Config.worldPrefab ?? m_defaultWorld).Instantiate<WidgetGroup>(m_artContent);
            art.Entity.LocalScale = new Vector2(ART_SCALE);
            art.SetAlpha(0);
            // The pointer passes through this copy, so its island's skin offer could not be taken up here.
            foreach (ButtonSkinMiniView offer in art.Entity.GetAllInChildren<ButtonSkinMiniView>())
                offer.Entity.SetActive(false);
        }
    }

    void SpawnAllPages()
    {
        m_levelContent.DestroyChildren();
        m_pages.Clear();
        if (!m_useNewLogic)
            return;
        foreach (LevelPage stretch in m_stretches)
        {
            m_pages.Add(m_pageSample.Instantiate<LevelSelectionPage>(m_levelContent));
            m_pages[^1].Init(stretch);
        }
    }

    void OnChangePage(int pageIndex)
    {
        if (pageIndex == m_currentPage)
            return;
        m_currentPage = pageIndex;
        m_artScroll.GoTo(pageIndex);
        for (int page = 0; page < m_stretches.Count; page++)
            Refresh(page);

        m_lastBg.KillTweens();
        (m_lastBg.Sprite, m_lastBg.Alpha) = (m_background.Sprite, 1);
        m_lastBg.TweenAlpha(0, MapExtension.FADE_TIME);
        m_background.ShowWorld(GetWorldByPageIndex(pageIndex));
    }

    /// <summary>Only the page on show is visible, and only its neighbours are kept ready.</summary>
    void Refresh(int index)
    {
        bool isNear = Math.Abs(index - m_currentPage) <= 1;
        float alpha = index == m_currentPage ? 1 : 0;
        Entity art = m_artContent.Children[index];
        art.Children[0].SetActive(isNear);
        art.Require<WidgetGroup>().Fade(alpha);
        if (!m_useNewLogic)
            return;
        LevelSelectionPage page = m_pages[index];
        if (isNear)
            page.SpawnAllIsland();
        page.ShowHideChild(isNear);
        page.FadeChild(alpha);
    }

    // Once a level has been chosen nothing answers: closing the panel then would leave Home waiting for good.
    void OnActiveReady(bool ready)
    {
        m_panel.Interactable = m_scroll.IsEnabled = m_scroll.Entity.Require<ScrollView>().Horizontal = ready;
        m_arrows.SetActive(ready);
    }

    void OnShowLevelResult(LevelResult result)
    {
        (result.isComplete ? m_winObject : m_failObject).SetActive(true);
        m_coinRain.Play(result.coin);
    }

    /// <summary>For a button on the panel itself: starts a level of the world on show.</summary>
    [Handler]
    void ItemOnclick(int level) => m_pages.ElementAtOrDefault(m_currentPage)?.ItemOnclick(level);

    [Handler]
    void CloseOnclick()
    {
        SoundManager.PlayClick();
        m_panel.Entity.SetActive(false);
    }

    [Handler]
    void SurvivalOnClick(bool trackImpression)
    {
        CloseOnclick();
        if (trackImpression)
            TrackingManager.Impression("IMPRESSION_SURVIVAL");
        MainController.ShowSurvivalView();
    }

    [Handler]
    void ModeSelectionOnClick()
    {
        SoundManager.PlayClick();
        MainController.OpenPopup(PopupType.ModeSelection);
    }
}
