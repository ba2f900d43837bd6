using System.Reflection;

namespace Vantorel.Engine.Host;

/// <summary>The one place that makes a game with static state fresh again.</summary>
public static class LaunchState
{
    const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<Assembly, Action[]> s_resets = [];

    /// <summary>Runs every <see cref="ResetOnLaunchAttribute"/> method of an assembly.</summary>
    public static void Restore(Assembly assembly)
    {
        if (!s_resets.TryGetValue(assembly, out Action[]? resets))
        {
            s_resets[assembly] = resets = [
                .. assembly
                    .GetTypes()
                    .SelectMany(type => type.GetMethods(STATICS))
                    .Where(method => method.IsDefined(typeof(ResetOnLaunchAttribute)))
                    .Select(method => method.CreateDelegate<Action>()),
            ];
        }
        foreach (Action reset in resets)
            reset();
    }
}
