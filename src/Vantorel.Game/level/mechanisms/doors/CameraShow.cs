namespace Vantorel.Game.Level.Mechanisms.Doors;

/// <summary>Shows a piece through its own camera for a moment, with the controls off.</summary>
public static class CameraShow
{
    public static IEnumerator<Wait> IShow(Entity virtualCamera, float seconds)
    {
        GameController.ActiveInput(false);
        virtualCamera.SetActive(true);
        yield return Wait.Seconds(seconds);
        // A cutscene that began meanwhile hands the controls back itself.
        if (!MainModel.inCutscene)
            GameController.ActiveInput(true);
        virtualCamera.SetActive(false);
    }
}
