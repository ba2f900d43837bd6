/*
 * Turns the command line into one call of the launcher, whose result becomes the exit code of the
 * process.
 */
using System.CommandLine;
using Vantorel.Desktop;
using Vantorel.Desktop.Services;

Option<string> dataFolder = new("--data-dir")
{
    Description = "The folder that keeps progress and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => LocalServices.DefaultDataFolder,
};
Option<string?> remoteFile = new("--remote")
{
    Description = "A flat JSON object of remote values to lay over the shipped ones.",
    HelpName = "FILE",
};
Option<bool> timeStartUp = new("--time-start-up") { Hidden = true };
// The report from this run includes the start-up times too, so it needs no --time-start-up beside
// it.
Option<bool> timeLevels = new("--time-levels") { Hidden = true };

RootCommand play = new("Vantorel: a ball, and worlds to roll it through.")
{
    dataFolder,
    remoteFile,
    timeStartUp,
    timeLevels,
};
// Given both timing switches, --time-levels wins because it is tested first; given neither, the
// null report means ordinary play. The report goes in as a factory since its constructor
// subscribes to game events, and the launcher calls it only once the world has launched.
play.SetAction(options =>
    Launcher.Run(
        options.GetValue(dataFolder)!,
        options.GetValue(remoteFile),
        options.GetValue(timeLevels) ? () => new(playsLevels: true)
            : options.GetValue(timeStartUp) ? () => new(playsLevels: false)
            : null
    )
);

// The launcher ends the game itself on a signal, so that progress is saved.
return play.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
