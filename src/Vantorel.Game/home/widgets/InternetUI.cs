namespace Vantorel.Game.Home.Widgets;

/// <summary>Holds the game behind a panel while the machine is offline, if the remote switch asks for that.</summary>
public sealed class InternetUI : Component
{
    const float CHECK_INTERVAL = 5;

    [Authored]
    Entity m_panel = null!;

    protected override void Started() => Run(ICheck());

    IEnumerator<Wait> ICheck()
    {
        while (true)
        {
            if (Network.IsReachable)
                Release();
            else if (RemoteConfig.showNoInternet && MainModel.readyToCheckInternet)
                Hold();
            yield return Wait.RealSeconds(CHECK_INTERVAL);
        }
    }

    void Hold()
    {
        Time.Scale = 0;
        m_panel.SetActive(true);
    }

    void Release()
    {
        if (m_panel.IsActiveSelf && !MainModel.paused)
            Time.Scale = 1;
        m_panel.SetActive(false);
    }
}
