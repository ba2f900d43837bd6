namespace Vantorel.Game.Foundation;

/// <summary>What the outside services have found out in this run.</summary>
public static class SystemVariable
{
    /// <summary>A newer version of the game can be installed.</summary>
    public static bool updateReady;

    /// <summary>The analytics back end can be used.</summary>
    public static bool firebaseReady;

    [ResetOnLaunch]
    static void Reset() => updateReady = firebaseReady = false;
}
