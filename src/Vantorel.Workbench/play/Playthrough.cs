namespace Vantorel.Workbench.Play;

/// <summary>One run of the real game from its launch: into a level, where a win ends the route, or wherever the route leads.</summary>
/// <param name="level">None starts at the loading screen.</param>
/// <param name="route">None only lets time pass.</param>
public sealed class Playthrough(SessionOptions options, LevelSource? level, Route? route)
{
    /// <summary>How long the ball may take to win once its route has ended.</summary>
    const int GRACE_TICKS = 10 * Time.TicksPerSecond;

    const int IDLE_TICKS = 10 * Time.TicksPerSecond;

    RunReport? m_win;

    /// <summary>For each star not yet taken, the closest that the ball came to it and the route's line at that moment.</summary>
    readonly Dictionary<string, (float Distance, string? Line)> m_closest = [];

    /// <summary>Each press and release comes up to this many ticks late.</summary>
    public int Jitter { get; init; }

    public int? TickLimit { get; init; }

    /// <summary>
    /// The route is a catalogue level's own, whose win must take every star, and also no hurt unless the keys are
    /// jittered. A win that falls short loses.
    /// </summary>
    public bool Proves { get; init; }

    /// <summary>The game goes on to this tick even when the route is over.</summary>
    public int? LastWatchedTick { get; init; }

    /// <summary>Called at tick 0 and after every tick.</summary>
    public Action<Pilot>? Watch { get; init; }

    /// <inheritdoc cref="Pilot.Shoot"/>
    public Action<string>? Shoot { get; init; }

    public RunReport Play()
    {
        GameSession session = route?.Launch(options) ?? new(options);
        RunReport report;
        using (session)
            report = Play(new Pilot(session, Jitter, options.Seed) { Shoot = Shoot });
        return session.TakeErrors() is [var first, ..] errors && report.Outcome != Outcome.Error
            ? report with
            {
                Outcome = Outcome.Error,
                Errors = errors.Length,
                Failure = $"On quitting: {first}",
            }
            : report;
    }

    RunReport Play(Pilot pilot)
    {
        try
        {
            level?.Start(pilot.Session);
            Watch?.Invoke(pilot);
            pilot.Ticked += () => OnTicked(pilot);
            RunReport report = route is null ? Idle(pilot) : Follow(pilot, route);
            pilot.WaitUntil(() => pilot.Ticks >= Math.Min(LastWatchedTick ?? 0, TickLimit ?? int.MaxValue));
            return report;
        }
        catch (RouteException failure)
        {
            return Report(pilot, failure.Outcome, failure.Message);
        }
        catch (SessionException error)
        {
            return Report(pilot, Outcome.Error, error.Message);
        }
    }

    void OnTicked(Pilot pilot)
    {
        Watch?.Invoke(pilot);
        if (Proves)
            NoteClosestStars(pilot);
        if (pilot.Spectator.HasWon)
            m_win ??= Shortfall(pilot) is { } shortfall
                ? Report(pilot, Outcome.Lost, shortfall)
                : Report(pilot, Outcome.Won);
    }

    /// <summary>What a proving route's win lacks, star by star and hit by hit; none when it lacks nothing.</summary>
    string? Shortfall(Pilot pilot)
    {
        if (!Proves || pilot.Spectator.Attempt is not { Result: var result })
            return null;
        IReadOnlyList<Hurt> hurts = Jitter == 0 ? pilot.Spectator.Hurts : [];
        if (result.point == result.maxPoint && hurts.Count == 0)
            return null;
        IEnumerable<string> lines = pilot
            .Spectator.StarsLeft.Select(star => $"missed {star}{Closest(star)}")
            .Concat(hurts.Select(hurt => $"{hurt}"));
        return $"{level?.Name} was won with {result.point} of {result.maxPoint} stars and {hurts.Count} hurts:"
            + string.Concat(lines.Select(line => $"\n  {line}"));
    }

    void NoteClosestStars(Pilot pilot)
    {
        if (pilot.Spectator.Ball is not { } ball)
            return;
        foreach ((Vector2 at, string place) in pilot.Spectator.StarsLeftNow)
        {
            float distance = Vector2.Distance(ball.Position, at);
            if (!m_closest.TryGetValue(place, out var closest) || distance < closest.Distance)
                m_closest[place] = (distance, pilot.LineShown);
        }
    }

    /// <summary>Where the route came closest to a star that it missed, which is most often where it went wrong.</summary>
    string Closest(string star) =>
        m_closest.TryGetValue(star, out var closest) && closest.Line is { } line
            ? $"\n    the ball came within {closest.Distance:0.0} of it at {line}"
            : "";

    RunReport Idle(Pilot pilot)
    {
        pilot.WaitUntil(() => m_win is not null || pilot.Ticks >= (TickLimit ?? LastWatchedTick ?? IDLE_TICKS));
        return m_win ?? Report(pilot, Outcome.Timeout);
    }

    RunReport Follow(Pilot pilot, Route route)
    {
        pilot.Play(route, IsOver);
        if (level is null)
            return Report(pilot, m_win is null ? Outcome.Timeout : Outcome.Won);

        int end = TickLimit ?? pilot.Ticks + GRACE_TICKS;
        pilot.WaitUntil(() => IsOver() || pilot.Ticks >= end);
        return m_win ?? throw pilot.Failure(Outcome.Timeout, "the route ended without a win");

        bool IsOver()
        {
            if (level is not null && m_win is not null)
                return true;
            if (level is not null && pilot.Spectator.IsDead && !route.ExpectsDeath)
                throw pilot.Failure(Outcome.Lost, "the ball died");
            return pilot.Ticks >= TickLimit ? throw pilot.Failure(Outcome.Timeout, "the ticks ran out") : false;
        }
    }

    static RunReport Report(Pilot pilot, Outcome outcome, string? failure = null)
    {
        Attempt? attempt = pilot.Spectator.Attempt;
        return new(
            outcome,
            pilot.Ticks,
            attempt?.Result.point ?? 0,
            attempt?.Result.maxPoint ?? 0,
            attempt?.Info.levelCoin ?? 0,
            pilot.Spectator.Hurts.Count,
            pilot.Session.World.ErrorCount,
            $"{pilot.Session.World.Hash():x16}"
        )
        {
            Failure = failure,
            Hits = [.. pilot.Spectator.Hurts],
        };
    }
}
