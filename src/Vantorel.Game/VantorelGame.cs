using System.Reflection;
using System.Text.Json;

namespace Vantorel.Game;

/// <summary>The way into the game, for every host: the window, the workbench and the tests.</summary>
public static class VantorelGame
{
    public const string LOADING_SCENE = "loading-scene";

    public static Assembly Assembly => typeof(VantorelGame).Assembly;

    /// <summary>
    /// Starts a fresh game on its loading screen. The host ticks the world until it has an exit code or the player
    /// leaves, and then disposes it.
    /// </summary>
    public static World Launch(WorldOptions options)
    {
        World world = new(options with { Assemblies = [Assembly, .. options.Assemblies] });
        LaunchState.Restore(Assembly);
        TryEssential(LOADING_SCENE, () => Scene.Replace(Content.Get<Template>(LOADING_SCENE)));
        return world;
    }

    /// <summary>Reads or builds an asset that the game can't run without. If it is faulty, the program ends.</summary>
    internal static bool TryEssential(string assetKey, Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (Exception error) when (error is ContentException or KeyNotFoundException or JsonException)
        {
            Abort(assetKey, error.Message);
            return false;
        }
    }

    /// <summary>Names the asset that is wanting, and ends the program with an error.</summary>
    internal static void Abort(string assetKey, string? reason = null)
    {
        Log.Error($"The game cannot run: '{assetKey}' failed to load. {reason}".TrimEnd());
        App.Quit(exitCode: 1);
    }
}
