namespace Vantorel.Workbench.Bench;

/// <summary>
/// The seconds from starting the published program, on a first launch, to its first frame and to its assets; then, in
/// its window, the longest frame from the first level's start on, through a skip to the next level, and the memory that
/// the process holds in the first level.
/// </summary>
sealed record StartUpFigures(double FirstFrameS, double AssetsReadyS, double WorstFrameMs, double RssMiB)
{
    const string PROGRAM = "artifacts/publish/Vantorel.Desktop/release/Vantorel.Desktop.dll";

    public static StartUpFigures Measure()
    {
        string program = Repository.FullPath(PROGRAM);
        if (!File.Exists(program))
            throw new UsageException("Publish the game first: dotnet publish -c Release src/Vantorel.Desktop");
        DirectoryInfo data = Directory.CreateTempSubdirectory("vantorel-");
        try
        {
            return Worker
                .RunProgram<StartUpFigures>(program, "--data-dir", data.FullName, "--time-levels")
                .GetAwaiter()
                .GetResult();
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
