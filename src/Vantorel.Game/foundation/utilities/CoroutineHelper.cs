namespace Vantorel.Game.Foundation.Utilities;

/// <summary>Runs routines that must outlive whoever started them, and the screen too.</summary>
public sealed class CoroutineHelper : Component
{
    static CoroutineHelper? s_host;

    public static Routine NewCoroutine(IEnumerator<Wait> routine)
    {
        if (s_host is null)
        {
            s_host = Entity.Create("corountine").Add<CoroutineHelper>();
            s_host.Entity.Persist();
        }
        return s_host.Run(routine);
    }

    [ResetOnLaunch]
    static void Reset() => s_host = null;
}
