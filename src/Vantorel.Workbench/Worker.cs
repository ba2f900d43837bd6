using System.Diagnostics;

namespace Vantorel.Workbench;

/// <summary>The workbench in a second process. The game's hubs are static, so this is how runs go side by side.</summary>
public static class Worker
{
    /// <summary>Runs a command and gives its last line. What it says along the way goes to this process's error stream.</summary>
    public static Task<T> Run<T>(params string[] arguments) => RunProgram<T>(Program, arguments);

    /// <summary>The same for another .NET program that ends with a line of JSON.</summary>
    public static async Task<T> RunProgram<T>(string program, params string[] arguments)
    {
        ProcessStartInfo start = new("dotnet", [program, .. arguments]) { RedirectStandardOutput = true };
        using Process process = Process.Start(start)!;
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return output.TrimEnd().Split('\n')[^1] is ['{', ..] json
            ? Tool.ReadJson<T>(json)
            : throw new SessionException(
                $"'{string.Join(' ', arguments)}' ended with code {process.ExitCode} and no result."
            );
    }

    static string Program => typeof(Worker).Assembly.Location;
}
