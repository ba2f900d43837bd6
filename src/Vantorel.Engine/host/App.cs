namespace Vantorel.Engine.Host;

/// <summary>The application around the running world.</summary>
public static class App
{
    /// <summary>The application's identifier: its name in stores and web services, and the key that its bundles are scrambled with.</summary>
    public static string Identifier => World.Current.Options.AppIdentifier;

    /// <summary>Raised with true when the player puts the application aside, and with false on return.</summary>
    public static Signal<bool> PauseChanged => World.Current.PauseChanged;

    /// <summary>Raised once as the world ends, while every entity still exists.</summary>
    public static Signal Quitting => World.Current.Quitting;

    /// <summary>Asks the host to end the program after this tick.</summary>
    public static void Quit(int exitCode = 0) => World.Current.ExitCode ??= exitCode;
}
