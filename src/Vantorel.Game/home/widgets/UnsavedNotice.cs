namespace Vantorel.Game.Home.Widgets;

/// <summary>
/// Tells the player, once a run, that progress can't be saved. A write that the next try mends passes unnoticed.
/// </summary>
public sealed class UnsavedNotice : Component
{
    const float CHECK_INTERVAL = 5;

    protected override void Started() => Run(IWatch());

    static IEnumerator<Wait> IWatch()
    {
        do yield return Wait.RealSeconds(CHECK_INTERVAL);
        while (!Settings.HasFailed);
        MainController.ShowNotice(GameConstant.MESSAGE_UNSAVED);
    }
}
