using System.Diagnostics;

namespace Vantorel.Workbench;

/// <summary>The workbench in a second process. The game's hubs are static, so this is how runs go side by side.</summary>
public static class Worker
{
    /// <summary>Tells the workbench that it runs as a worker, whose input is held open by its parent.</summary>
    const string PARENT_HOLDS_INPUT = "VANTOREL_WORKER";

    /// <summary>Runs a command and gives its last line. What it says along the way goes to this process's error stream.</summary>
    public static Task<T> Run<T>(params string[] arguments) => Finish<T>(Program, arguments, quiet: false);

    /// <summary>The same for a run that is meant to go wrong: what it says is shown only if it ends without a result.</summary>
    public static Task<T> RunQuietly<T>(params string[] arguments) => Finish<T>(Program, arguments, quiet: true);

    /// <summary>The same for another .NET program that ends with a line of JSON.</summary>
    public static Task<T> RunProgram<T>(string program, params string[] arguments) =>
        Finish<T>(program, arguments, quiet: false);

    /// <summary>How a worker is started: its parent holds its input open, and closes it only by ending.</summary>
    public static ProcessStartInfo Start(string program, string[] arguments, bool quiet = false) =>
        new("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = quiet,
            RedirectStandardInput = true,
            Environment = { [PARENT_HOLDS_INPUT] = "1" },
        };

    static async Task<T> Finish<T>(string program, string[] arguments, bool quiet)
    {
        using Process process = Process.Start(Start(program, arguments, quiet))!;
        Task<string> said = quiet ? process.StandardError.ReadToEndAsync() : Task.FromResult("");
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return output.TrimEnd().Split('\n')[^1] is ['{', ..] json
            ? Tool.ReadJson<T>(json)
            : throw new SessionException(
                $"'{string.Join(' ', arguments)}' ended with code {process.ExitCode} and no result.\n{await said}".TrimEnd()
            );
    }

    /// <summary>
    /// In a worker, ends the process as soon as its parent has ended, however that ended: the system then closes the
    /// parent's end of the worker's input. Otherwise a killed run would leave its workers playing for their full time.
    /// </summary>
    public static void EndWithParent()
    {
        if (Environment.GetEnvironmentVariable(PARENT_HOLDS_INPUT) is null)
            return;
        // Programs that a worker starts in its turn are not held by it.
        Environment.SetEnvironmentVariable(PARENT_HOLDS_INPUT, null);
        Thread watch = new(() =>
        {
            while (Console.In.Read() >= 0) { }
            Environment.Exit(Tool.FAILURE);
        })
        {
            IsBackground = true,
            Name = "Parent watch",
        };
        watch.Start();
    }

    /// <summary>The workbench itself.</summary>
    public static string Program => typeof(Worker).Assembly.Location;
}
