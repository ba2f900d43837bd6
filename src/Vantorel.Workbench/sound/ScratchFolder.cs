/*
 * Gives each job its own temporary folder, in which programs run with short relative file names.
 * Callers put input in through PathOf, call Run, and must read the results before Dispose deletes
 * the folder.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vantorel.Workbench.Sound;

/// <summary>A scratch folder in which the outside sound programs are run.</summary>
sealed class ScratchFolder : IDisposable
{
    const string PACKAGES = "abcmidi fluidsynth fluid-soundfont-gm vorbis-tools";

    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("vantorel-sound-");

    public string PathOf(string file) => Path.Combine(m_folder.FullName, file);

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = m_folder.FullName,
            RedirectStandardOutput = true,
        };
        try
        {
            using Process process = Process.Start(start)!;
            // Read before waiting: a program that fills the output pipe would otherwise block and
            // never exit.
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new IOException($"{program} failed: {output}");
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when it can't start the program, so the message
            // names the packages to install.
            throw new IOException($"{program} is missing: making sounds needs the packages {PACKAGES}");
        }
    }

    public void Dispose() => m_folder.Delete(recursive: true);
}
