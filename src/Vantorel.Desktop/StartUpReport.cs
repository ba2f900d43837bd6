using System.Globalization;
using Vantorel.Game.Foundation.Startup;

namespace Vantorel.Desktop;

/// <summary>Times a launch for the workbench: the seconds from the start of the process to the first frame and to the assets.</summary>
internal sealed class StartUpReport
{
    TimeSpan? m_firstFrame;
    TimeSpan? m_assetsReady;

    public StartUpReport() => GameAssetManager.completeEvent.Subscribe(() => m_assetsReady = BareWindow.Uptime);

    /// <summary>Prints a line of JSON once both are known, and tells whether it has.</summary>
    public bool TryPrint(Window window)
    {
        if (window.Frames > 0)
            m_firstFrame ??= BareWindow.Uptime;
        if ((m_firstFrame, m_assetsReady) is not ({ } firstFrame, { } assetsReady))
            return false;
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $$"""{"firstFrameS":{{firstFrame.TotalSeconds}},"assetsReadyS":{{assetsReady.TotalSeconds}}}"""
            )
        );
        return true;
    }
}
