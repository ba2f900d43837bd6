using System.Diagnostics;

namespace Vantorel.Desktop.Tests;

/// <summary>A program that a test runs, and that does not outlive it.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only ends a test that hangs.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Where every child starts: outside the checkout, so that a program that looks for its files there fails.</summary>
    static readonly string s_elsewhere = Path.GetTempPath();

    readonly Process m_process;
    readonly Task<string> m_errors;

    /// <param name="display">The X display that it sees; empty for none.</param>
    public ChildProcess(string display, string program, params string[] arguments)
    {
        m_process = Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = s_elsewhere,
                Environment = { ["DISPLAY"] = display },
            }
        )!;
        m_errors = m_process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => m_process.HasExited;

    public static (int ExitCode, string Output) Run(string display, string program, params string[] arguments)
    {
        using ChildProcess child = new(display, program, arguments);
        return child.Finish();
    }

    public string? ReadLine() => m_process.StandardOutput.ReadLine();

    /// <summary>Asks it to end, as a desktop does at log-out.</summary>
    public void Terminate() => Run("", "sh", "-c", $"kill {m_process.Id}");

    /// <summary>Waits for the end. The output is the error stream, then the standard one.</summary>
    public (int ExitCode, string Output) Finish()
    {
        Task<string> output = m_process.StandardOutput.ReadToEndAsync();
        Assert.True(m_process.WaitForExit(Patience), $"{m_process.StartInfo.FileName} did not end");
        return (m_process.ExitCode, (m_errors.Result + output.Result).Trim());
    }

    public void Dispose()
    {
        m_process.Kill();
        m_process.WaitForExit();
        m_process.Dispose();
    }
}
