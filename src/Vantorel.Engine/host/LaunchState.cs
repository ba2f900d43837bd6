using System.Collections.Concurrent;
using System.Reflection;

namespace Vantorel.Engine.Host;

/// <summary>The one place that makes a game with static state fresh again.</summary>
public static class LaunchState
{
    const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Assembly, Lazy<Action[]>> s_resets = [];

    /// <summary>Runs every <see cref="ResetOnLaunchAttribute"/> method of an assembly.</summary>
    public static void Restore(Assembly assembly)
    {
        foreach (Action reset in FindResets(assembly))
            reset();
    }

    /// <summary>The methods that <see cref="Restore"/> runs. They are searched for once, which any thread may do in advance.</summary>
    public static IReadOnlyList<Action> FindResets(Assembly assembly) =>
        s_resets.GetOrAdd(assembly, static searched => new(() => [.. ResetsIn(searched)])).Value;

    static IEnumerable<Action> ResetsIn(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(STATICS))
            .Where(method => method.IsDefined(typeof(ResetOnLaunchAttribute)))
            .Select(method => method.CreateDelegate<Action>());
}
