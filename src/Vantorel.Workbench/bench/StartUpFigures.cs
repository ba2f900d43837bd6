namespace Vantorel.Workbench.Bench;

/// <summary>The seconds from starting the published program, on a first launch, to its first frame and to its assets.</summary>
sealed record StartUpFigures(double FirstFrameS, double AssetsReadyS)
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
                .RunProgram<StartUpFigures>(program, "--data-dir", data.FullName, "--time-start-up")
                .GetAwaiter()
                .GetResult();
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
