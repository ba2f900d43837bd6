namespace Vantorel.Game.Home.Maps;

/// <summary>The two arrows beside a paged scroll. One with no page to turn to goes grey, and a single page has neither.</summary>
public sealed class PageArrows : Component
{
    [Authored]
    PagedScroll m_scroll = null!;

    [Authored]
    Button m_leftButton = null!,
        m_rightButton = null!;

    protected override void Created() => Listen(m_scroll.PageChanged, OnPageChanged);

    void OnPageChanged(int page)
    {
        m_leftButton.Entity.SetActive(m_scroll.PageCount > 1);
        m_rightButton.Entity.SetActive(m_scroll.PageCount > 1);
        m_leftButton.SetAvailable(page > 0);
        m_rightButton.SetAvailable(page < m_scroll.PageCount - 1);
    }

    [Handler]
    void NextOnclick()
    {
        SoundManager.PlayClick();
        m_scroll.NextPage();
    }

    [Handler]
    void PreviousOnclick()
    {
        SoundManager.PlayClick();
        m_scroll.PreviousPage();
    }
}
