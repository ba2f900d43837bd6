/*
 * Plays the catalogue's routes one by one and then a stay at Home, handing each pilot to the
 * caller's watch, so that frames and ticks are measured over the same play. The first run that
 * reports a failure ends the course with an exception, so no figures come from a broken run.
 */
namespace Vantorel.Workbench.Bench;

/// <summary>What the benchmark plays: every route of the catalogue, and then ten seconds of Home.</summary>
static class Course
{
    public static void Play(string measuring, Action<Pilot> watch, int levels = int.MaxValue)
    {
        foreach (CatalogueEntry entry in CatalogueEntry.ReadAll(Repository.ReadContent()).Take(levels))
        {
            SessionOptions options = new() { ScreenSize = Tool.UsualSize };
            var level = LevelSource.Find(entry.Path, options.Content);
            Play(entry.Path, new(options, level, level.ReadRoute()) { Watch = watch });
        }

        SessionOptions atHome = new()
        {
            ScreenSize = Tool.UsualSize,
            Remote = { [RemoteConfig.KEY_FORCE_PLAY_BEGIN] = false },
        };
        var stay = Route.Parse("wait until screen is Home\nwait 10", nameof(Course));
        Play("Home", new(atHome, null, stay) { Watch = pilot => WatchOnceReady(pilot, watch) });

        void Play(string name, Playthrough run)
        {
            // Goes to the error stream, because a worker's standard output must end with its JSON
            // result.
            Console.Error.WriteLine($"{measuring}: {name}");
            if (run.Play().Failure is { } failure)
                throw new SessionException(failure);
        }
    }

    static void WatchOnceReady(Pilot pilot, Action<Pilot> watch)
    {
        if (pilot.Spectator.Screen is not null)
            watch(pilot);
    }
}
