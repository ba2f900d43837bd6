using Vantorel.Game.Level;

namespace Vantorel.Workbench.Monkeys;

/// <summary>
/// One sitting of random play. It writes a route as it goes and plays nothing else, so whatever goes wrong can be
/// played again.
/// </summary>
public sealed class Monkey(SessionOptions options)
{
    /// <summary>Any state but play and Home must have been left within this time.</summary>
    const int STUCK_TICKS = 150 * Time.TicksPerSecond;

    /// <summary>A ball that this many whims in a row have not moved so far is wedged.</summary>
    const int WEDGED_WHIMS = 40;

    const float WEDGED_DISTANCE = 0.75f;
    const float LOST_DEPTH = 100;
    const float RESTARTS = 0.002f;

    static readonly string[] s_kept =
    [
        "wallet.coins",
        "wallet.hearts",
        "wallet.stars",
        "wallet.keys",
        "wallet.skins",
        "progress.world",
        "progress.level",
    ];

    readonly RandomStream m_random = new((ulong)options.Seed);
    readonly List<string> m_script = [];
    readonly HashSet<string> m_seen = [];
    string m_state = "";
    int m_stateSince;
    int m_furthest;
    Vector2 m_restingPlace;
    int m_whimsAtRest;

    /// <summary>Plays for about this many ticks, or to the first failure, or until a level's route goes astray.</summary>
    public MonkeyReport Play(int ticks)
    {
        Whims whims = new(m_random, options.Content);
        m_script.AddRange(whims.Progress());
        foreach ((string key, object value) in Route.Parse(string.Join('\n', m_script), nameof(Monkey)).Given)
            options.Saved[key] = value;

        using GameSession session = new(options);
        Pilot pilot = new(session);
        try
        {
            Do(pilot, "wait until screen is not none");
            while (pilot.Ticks < ticks && TryHeadStart(pilot, whims))
            {
                if (session.World.ExitCode is not null || m_random.Value < RESTARTS)
                    Restart(pilot);
                else
                    Do(pilot, whims.Next(pilot.Spectator));
                Inspect(pilot);
            }
            Restart(pilot);
            return new(pilot.Ticks, 0, 0, [.. m_seen], []);
        }
        catch (RouteException failure)
        {
            bool stuck = failure.Outcome == Outcome.Timeout;
            IEnumerable<string> preface =
            [
                .. failure.Message.Split('\n').Skip(1).Select(line => $"# {line.Trim()}"),
                $"# ./dev run --launch --seed {options.Seed} --size {options.ScreenSize.X}x{options.ScreenSize.Y} --route THIS-FILE",
            ];
            return new(
                pilot.Ticks,
                stuck ? 0 : 1,
                stuck ? 1 : 0,
                [.. m_seen],
                [string.Join('\n', [.. preface, .. m_script, ""])]
            );
        }
    }

    void Do(Pilot pilot, string lines)
    {
        m_script.Add(lines);
        pilot.Play(Route.Parse(lines, nameof(Monkey)));
    }

    /// <summary>A route is written for a fresh start, so after a monkey it may fail with nothing being wrong.</summary>
    bool TryHeadStart(Pilot pilot, Whims whims)
    {
        try
        {
            if (whims.HeadStart(pilot.Spectator) is { } lines)
                Do(pilot, lines);
            return true;
        }
        catch (RouteException astray) when (astray.Outcome != Outcome.Error)
        {
            return false;
        }
    }

    void Restart(Pilot pilot)
    {
        IEnumerable<string> kept = s_kept.Select(name =>
            $"expect {name} >= {Vocabulary.facts[name].Show(pilot.Spectator)}"
        );
        Do(pilot, string.Join('\n', ["restart", "wait until screen is not none", .. kept]));
    }

    void Inspect(Pilot pilot)
    {
        Spectator game = pilot.Spectator;
        if (
            Scene.Entities().FirstOrDefault(entity => !float.IsFinite(entity.Position.Length() + entity.Rotation)) is
            { } lost
        )
            throw pilot.Failure(Outcome.Error, $"{lost} is at {lost.Position}");
        if (ConfigLoader.instance?.config is not null)
        {
            if (ConfigLoader.fakeMapLevel < m_furthest || MainModel.totalCoin < 0)
                throw pilot.Failure(
                    Outcome.Error,
                    $"level {m_furthest} has become {ConfigLoader.fakeMapLevel}, with {MainModel.totalCoin} coins"
                );
            m_furthest = ConfigLoader.fakeMapLevel;
        }
        if (game is { InputIsOn: true, IsDead: false, Popup: null, Ball: { } ball })
            InspectBall(pilot, ball.Position);
        else
            m_whimsAtRest = 0;

        string state = game.Popup?.ToString() ?? game.Screen?.ToString() ?? "Loading";
        m_seen.Add(state);
        bool isFree =
            game.Popup is null
            && (game.Screen == SceneType.Home ? PointerProbe.Clickable().Count > 0 : game.InputIsOn && !game.IsDead);
        if (isFree || state != m_state)
            (m_state, m_stateSince) = (state, pilot.Ticks);
        else if (pilot.Ticks - m_stateSince > STUCK_TICKS)
            throw pilot.Failure(Outcome.Timeout, $"nothing has led out of {state} since tick {m_stateSince}");
    }

    void InspectBall(Pilot pilot, Vector2 position)
    {
        if (position.Y < Scene.Find<LevelLayout>()?.Bounds.Min.Y - LOST_DEPTH)
            throw pilot.Failure(Outcome.Timeout, "the ball falls for ever");
        if (Vector2.Distance(position, m_restingPlace) > WEDGED_DISTANCE)
            (m_restingPlace, m_whimsAtRest) = (position, 0);
        else if (++m_whimsAtRest > WEDGED_WHIMS)
            throw pilot.Failure(Outcome.Timeout, "no key moves the ball");
    }
}
