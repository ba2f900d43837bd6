using Vantorel.Game.Level;
using Vantorel.Game.Popups;
using Vantorel.Game.Services;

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
    const float RESTARTS = 0.008f;
    const float RESIZES = 0.004f;
    const float QUITS_WITHIN = 1.5f;
    const float QUITS_AFTER_CLICKS = 0.04f;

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
    readonly HashSet<string> m_screens = [];
    readonly HashSet<PopupType> m_popups = [];
    string m_state = "";
    int m_stateSince;
    int m_furthest;
    Vector2 m_restingPlace;
    int m_whimsAtRest;

    /// <summary>
    /// Plays for about this many ticks, or to the first failure, or until a level's route goes astray. Progress is
    /// saved to a folder of its own, unless the options name one.
    /// </summary>
    public MonkeyReport Play(int ticks)
    {
        Whims whims = new(m_random, options.Content);
        m_script.AddRange(whims.Progress());
        string? ownFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("monkey-").FullName : null;
        options.DataFolder ??= ownFolder;
        try
        {
            return Play(ticks, whims, Route.Parse(string.Join('\n', m_script), nameof(Monkey)));
        }
        finally
        {
            if (ownFolder is not null)
            {
                Directory.Delete(ownFolder, recursive: true);
                options.DataFolder = null;
            }
        }
    }

    MonkeyReport Play(int ticks, Whims whims, Route start)
    {
        using GameSession session = start.Launch(options);
        Pilot pilot = new(session);
        pilot.Ticked += () => Note(pilot.Spectator);
        Subscription[] views =
        [
            MainController.showWorldLevelsEvent.Subscribe((_, _) => m_screens.Add("Home: levels")),
            MainController.showWorldTargetEvent.Subscribe((_, _) => m_screens.Add("Home: world target")),
            MainController.showSurvivalViewEvent.Subscribe(() => m_screens.Add("Home: survival")),
            MainController.showRamadanViewEvent.Subscribe(() => m_screens.Add("Home: Ramadan")),
            MainController.showRedBlueViewEvent.Subscribe(() => m_screens.Add("Home: RedBlue")),
            MainController.showStickFightViewEvent.Subscribe(() => m_screens.Add("Home: StickFight")),
            MainController.updateLevelResultEvent.Subscribe(result =>
            {
                if (result is not null)
                    m_screens.Add(result.isComplete ? "Home: level complete" : "Home: level failed");
            }),
        ];
        try
        {
            Do(pilot, $"resize {whims.WindowSize()}");
            Do(pilot, "wait until screen is not none");
            while (pilot.Ticks < ticks && TryHeadStart(pilot, whims))
            {
                if (session.World.ExitCode is not null)
                    Restart(pilot, "");
                else if (m_random.Value < RESTARTS)
                    Quit(pilot, whims);
                else if (m_random.Value < RESIZES)
                    Do(pilot, $"resize {whims.WindowSize()}");
                else
                {
                    string whim = whims.Next(pilot.Spectator);
                    Do(pilot, whim);
                    // A click sets a popup or the screen moving, and a quit in the middle of that has to be safe too.
                    if (whim.StartsWith("click") && m_random.Value < QUITS_AFTER_CLICKS)
                        Quit(pilot, whims);
                }
                Inspect(pilot);
            }
            Restart(pilot, "");
            return Report(pilot, 0, 0, []);
        }
        catch (RouteException failure)
        {
            bool stuck = failure.Outcome == Outcome.Timeout;
            string leaderboard = options.Services.OfType<ServiceSettings>().FirstOrDefault() is { } settings
                ? $" --leaderboard {settings.leaderboardAddress}"
                : "";
            IEnumerable<string> preface =
            [
                .. failure.Message.Split('\n').Skip(1).Select(line => $"# {line.Trim()}"),
                $"# ./dev run --launch --seed {options.Seed} --data-dir \"$(mktemp -d)\"{leaderboard} --route THIS-FILE",
            ];
            return Report(pilot, stuck ? 0 : 1, stuck ? 1 : 0, [string.Join('\n', [.. preface, .. m_script, ""])]);
        }
        finally
        {
            foreach (Subscription view in views)
                view.End();
        }
    }

    MonkeyReport Report(Pilot pilot, int errors, int stuck, string[] failures) =>
        new(pilot.Ticks, errors, stuck, [.. m_screens], [.. m_popups], failures);

    /// <summary>Every tick, so that a popup that a route opens and closes again is counted too.</summary>
    void Note(Spectator game)
    {
        m_screens.Add(
            game.Screen switch
            {
                null => "Loading",
                SceneType.Game when game.Attempt is { Info.playMode: var mode } => $"Game: {mode}",
                var screen => $"{screen}",
            }
        );
        if (game.Popup is { } popup)
            m_popups.Add(popup);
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

    /// <summary>Soon after the last thing done, often in the middle of the animation that it set off.</summary>
    void Quit(Pilot pilot, Whims whims)
    {
        Do(pilot, $"wait {m_random.Range(0f, QUITS_WITHIN):0.##}");
        Restart(pilot, whims.Away(options.Clock.Now));
    }

    /// <summary>Quits, often in the middle of an animation, and comes back after a while with nothing lost.</summary>
    /// <param name="away">How long the player stays away, as a route says it.</param>
    void Restart(Pilot pilot, string away)
    {
        IEnumerable<string> kept = s_kept.Select(name =>
            $"expect {name} >= {Vocabulary.facts[name].Show(pilot.Spectator)}"
        );
        string restart = away == "" ? "restart" : $"restart after {away}";
        Do(pilot, string.Join('\n', [restart, "wait until screen is not none", .. kept]));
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
