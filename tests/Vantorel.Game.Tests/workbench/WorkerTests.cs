using System.Diagnostics;

namespace Vantorel.Game.Tests.Workbench;

public sealed class WorkerTests
{
    /// <summary>
    /// However a parent ends, even killed, the system closes the input that it held open for its worker. This one has
    /// days of play before it.
    /// </summary>
    [Fact]
    public void AWorkerEndsOnceItsParentLetsGoOfIt()
    {
        ProcessStartInfo start = Worker.Start(Worker.Program, ["monkey", "--minutes", "1000000", "--share", "0", "1"]);
        start.RedirectStandardError = true;
        using Process worker = Process.Start(start)!;
        try
        {
            // Once it plays, its watch is on.
            while (
                worker.StandardError.ReadLine() is { } said && !said.StartsWith("Sitting 1 ", StringComparison.Ordinal)
            ) { }
            worker.StandardInput.Close();

            Assert.True(worker.WaitForExit(TimeSpan.FromMinutes(1)), "The worker played on without its parent.");
            Assert.NotEqual(0, worker.ExitCode);
        }
        finally
        {
            if (!worker.HasExited)
                worker.Kill();
        }
    }
}
