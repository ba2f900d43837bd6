using System.Diagnostics;

namespace Vantorel.Workbench;

/// <summary>The workbench in a second process. The game's hubs are static, so this is how runs go side by side.</summary>
public static class Worker
{
    /// <summary>Runs a command and gives its last line. What it says along the way goes to this process's error stream.</summary>
    public static Task<T> Run<T>(params string[] arguments) => Finish<T>(Program, arguments, quiet: false);

    /// <summary>The same for a run that is meant to go wrong: what it says is shown only if it ends without a result.</summary>
    public static Task<T> RunQuietly<T>(params string[] arguments) => Finish<T>(Program, arguments, quiet: true);

    /// <summary>The same for another .NET program that ends with a line of JSON.</summary>
    public static Task<T> RunProgram<T>(string program, params string[] arguments) =>
        Finish<T>(program, arguments, quiet: false);

    static async Task<T> Finish<T>(string program, string[] arguments, bool quiet)
    {
        ProcessStartInfo start = new("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = quiet,
        };
        using Process process = Process.Start(start)!;
        Task<string> said = quiet ? process.StandardError.ReadToEndAsync() : Task.FromResult("");
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return output.TrimEnd().Split('\n')[^1] is ['{', ..] json
            ? Tool.ReadJson<T>(json)
            : throw new SessionException(
                $"'{string.Join(' ', arguments)}' ended with code {process.ExitCode} and no result.\n{await said}".TrimEnd()
            );
    }

    static string Program => typeof(Worker).Assembly.Location;
}
