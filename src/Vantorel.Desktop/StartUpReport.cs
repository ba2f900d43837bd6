using System.Diagnostics;
using System.Globalization;
using Vantorel.Game.Foundation.Startup;
using Vantorel.Game.Gameplay.Hub;

namespace Vantorel.Desktop;

/// <summary>
/// Times a launch for the workbench: the seconds from the start of the process to the first frame and to the assets.
/// Asked to, it plays on into the first level, skips to the next and stays a while in each, and adds the longest frame
/// from the first level's start on, with the memory that the process holds there.
/// </summary>
internal sealed class StartUpReport
{
    /// <summary>How long it stays in each level once it has loaded.</summary>
    static readonly TimeSpan s_stay = TimeSpan.FromSeconds(3);

    readonly bool m_playsLevels;
    readonly Stopwatch m_inLevel = new();
    TimeSpan? m_firstFrame;
    TimeSpan? m_assetsReady;
    bool m_levelsBegun;
    int m_levelsLoaded;
    TimeSpan m_longestFrame;
    TimeSpan m_nextLevelFrame;
    double m_firstLevelFrameMs;
    long m_levelBytes;

    public StartUpReport(bool playsLevels)
    {
        m_playsLevels = playsLevels;
        GameAssetManager.completeEvent.Subscribe(() => m_assetsReady = BareWindow.Uptime);
        GameController.loadMapEvent.Subscribe(() => m_levelsBegun = true);
        GameController.levelLoadedEvent.Subscribe(() =>
        {
            m_levelsLoaded++;
            m_inLevel.Restart();
        });
    }

    /// <summary>Prints a line of JSON once all is known, and tells whether it has.</summary>
    public bool TryPrint(Window window)
    {
        if (window.Frames > 0)
            m_firstFrame ??= BareWindow.Uptime;
        if ((m_firstFrame, m_assetsReady) is not ({ } firstFrame, { } assetsReady) || !HasPlayed(window))
            return false;
        string levels = m_playsLevels
            ? $$""","firstLevelFrameMs":{{m_firstLevelFrameMs}},"worstFrameMs":{{m_longestFrame.TotalMilliseconds}},"nextLevelFrameMs":{{m_nextLevelFrame.TotalMilliseconds}},"rssMiB":{{m_levelBytes / 1048576.0}}"""
            : "";
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $$"""{"firstFrameS":{{firstFrame.TotalSeconds}},"assetsReadyS":{{assetsReady.TotalSeconds}}{{levels}}}"""
            )
        );
        return true;
    }

    bool HasPlayed(Window window)
    {
        if (!m_playsLevels)
            return true;
        if (m_levelsBegun && window.LastFrame > m_longestFrame)
            m_longestFrame = window.LastFrame;
        if (m_firstLevelFrameMs > 0 && window.LastFrame > m_nextLevelFrame)
            m_nextLevelFrame = window.LastFrame;
        if (m_levelsLoaded == 0 || m_inLevel.Elapsed < s_stay)
            return false;
        if (m_levelsLoaded > 1)
            return true;

        // Settled in the first level: what it holds there, and on to a level that nothing has shown yet.
        m_firstLevelFrameMs = m_longestFrame.TotalMilliseconds;
        using (Process self = Process.GetCurrentProcess())
            m_levelBytes = self.WorkingSet64;
        m_inLevel.Reset();
        GameController.SkipLevel();
        return false;
    }
}
