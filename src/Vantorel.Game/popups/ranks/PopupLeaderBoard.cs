namespace Vantorel.Game.Popups.Ranks;

/// <summary>The overall rankings, by level and by coins. The server offers neither list, so both pages stay empty.</summary>
public sealed class PopupLeaderBoard() : Popup(PopupType.LeaderBoard)
{
    [Authored]
    Entity m_tabLevel = null!,
        m_tabCoin = null!,
        m_loading = null!;

    [Authored]
    Toggle m_toggleLevel = null!;

    [Authored]
    Label m_myRank = null!,
        m_myValue = null!;

    public void InitMe(int rank, int value) => (m_myRank.Text, m_myValue.Text) = ($"{rank}", $"{value}");

    protected override void Started()
    {
        InitMe(0, 0);
        m_toggleLevel.IsOn = true;
    }

    [Handler]
    void LevelOnclick(bool isOn) => OnToggle(isOn, m_tabLevel);

    [Handler]
    void CoinOnclick(bool isOn) => OnToggle(isOn, m_tabCoin);

    [Handler]
    void CloseOnclick() => Close();

    void OnToggle(bool isOn, Entity page)
    {
        if (!isOn)
            return;
        m_loading.SetActive(true);
        m_tabLevel.SetActive(page == m_tabLevel);
        m_tabCoin.SetActive(page == m_tabCoin);
    }
}
