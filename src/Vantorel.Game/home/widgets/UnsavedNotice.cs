using System.Globalization;

namespace Vantorel.Game.Home.Widgets;

/// <summary>
/// Tells the player, once a run, that progress can't be saved, and at the start that damaged progress was set aside and
/// where. A write that the next try mends passes unnoticed.
/// </summary>
public sealed class UnsavedNotice : Component
{
    const float CHECK_INTERVAL = 5;

    protected override void Started() => Run(IWatch());

    static IEnumerator<Wait> IWatch()
    {
        yield return Wait.RealSeconds(CHECK_INTERVAL);
        if (Settings.SetAside is [var aside, ..])
            MainController.ShowNotice(
                string.Format(CultureInfo.InvariantCulture, GameConstant.MESSAGE_SET_ASIDE, aside)
            );
        while (!Settings.HasFailed)
            yield return Wait.RealSeconds(CHECK_INTERVAL);
        // A log that can't be written either, as on a full disk, can't say why.
        MainController.ShowNotice(
            HostServices.Find<ILogFile>() is { IsWritten: false }
                ? string.Format(CultureInfo.InvariantCulture, GameConstant.MESSAGE_UNSAVED_WHY, Settings.Failure)
                : GameConstant.MESSAGE_UNSAVED
        );
    }
}
