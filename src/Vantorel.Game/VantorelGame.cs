using System.Reflection;

namespace Vantorel.Game;

/// <summary>The way into the game, for every host: the window, the workbench and the tests.</summary>
public static class VantorelGame
{
    const string LOADING_SCENE = "loading-scene";

    public static Assembly Assembly => typeof(VantorelGame).Assembly;

    /// <summary>
    /// Starts a fresh game on its loading screen. The host ticks the world until it has an exit code or the player
    /// leaves, and then disposes it.
    /// </summary>
    public static World Launch(WorldOptions options)
    {
        World world = new(options with { Assemblies = [Assembly, .. options.Assemblies] });
        LaunchState.Restore(Assembly);
        try
        {
            Scene.Replace(Content.Get<Template>(LOADING_SCENE));
        }
        catch (Exception error) when (error is ContentException or KeyNotFoundException)
        {
            Abort(LOADING_SCENE, error.Message);
        }
        return world;
    }

    /// <summary>Ends the program with an error, for want of an asset that it can't run without.</summary>
    internal static void Abort(string assetKey, string? reason = null)
    {
        Log.Error($"The game cannot run: '{assetKey}' failed to load. {reason}".TrimEnd());
        App.Quit(exitCode: 1);
    }
}
