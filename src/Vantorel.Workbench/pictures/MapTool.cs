/*
 * Carries out the map command in two passes. If there is a route, a Playthrough plays it first,
 * while Note collects the ball's positions; a fresh GameSession then starts the level again for
 * LevelMap to draw. The passes cannot overlap, as only one session runs at a time. The route's
 * report decides the exit code, and a level without a route gives 0.
 */
namespace Vantorel.Workbench.Pictures;

/// <summary><c>./dev map</c>.</summary>
static class MapTool
{
    static readonly Argument<string> s_level = Tool.LevelArgument();
    static readonly Argument<string> s_picture = Tool.PictureArgument();
    static readonly Option<string> s_route = Tool.RouteOption();
    static readonly Option<float?> s_from = new("--from")
    {
        HelpName = "X",
        Description = "Leave out what lies to the left.",
    };
    static readonly Option<float?> s_to = new("--to")
    {
        HelpName = "X",
        Description = "Leave out what lies to the right.",
    };
    static readonly Option<int?> s_seed = Tool.SeedOption();
    static readonly Option<int?> s_jitter = Tool.JitterOption();
    static readonly Option<bool> s_colliders = new("--colliders")
    {
        Description = "Outline solids in blue and triggers in orange.",
    };

    public static Command Create() =>
        new Command("map", "Draw a level as it starts, with a grid and its route's trace, and give the route's result.")
        {
            s_level,
            s_picture,
            s_route,
            s_from,
            s_to,
            s_seed,
            s_jitter,
            s_colliders,
        }.Doing(Run);

    static int Run(ParseResult given)
    {
        FolderContent content = Repository.ReadContent();
        var level = LevelSource.Find(given.GetRequiredValue(s_level), content);
        Route? route = level.ReadRoute(given.GetValue(s_route));
        using Studio studio = new();

        // Filled by Note during Play and handed to LevelMap afterwards; it stays empty without a
        // route.
        List<TracePoint> trace = [];
        RunReport? report = route is null
            ? null
            : new Playthrough(new() { Content = content, Seed = given.GetValue(s_seed) ?? 0 }, level, route)
            {
                Jitter = given.GetValue(s_jitter) ?? 0,
                Watch = Note,
            }.Play();

        using GameSession session = new(new() { Content = content });
        level.Start(session);
        // Must come before the LevelMap is made, which reads colliders and bounds from the running
        // scene.
        session.Tick();
        new LevelMap(trace, report?.Hits ?? [], given.GetValue(s_colliders))
            .Draw(studio, given.GetValue(s_from), given.GetValue(s_to))
            .Save(given.GetRequiredValue(s_picture));

        // The picture is saved by now, so a route that fails still leaves its map behind.
        if (report is not null)
            return RunTool.Conclude(report);
        Console.WriteLine($"{level.Name} has no route yet.");
        return 0;

        void Note(Pilot pilot)
        {
            // While there is no ball nothing is added, so the points on either side of such a
            // pause become neighbours in the trace.
            if (pilot.Spectator.Ball is { } ball)
                trace.Add(new(ball.Position, pilot.Line));
        }
    }
}
