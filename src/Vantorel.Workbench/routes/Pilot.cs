namespace Vantorel.Workbench.Routes;

/// <summary>Plays routes in a session. It may look at anything, and acts only by key and pointer events.</summary>
public sealed class Pilot(GameSession session, int jitter = 0, int seed = 0)
{
    Step? m_step;

    /// <summary>Raised after each tick that it plays.</summary>
    public event Action? Ticked;

    public GameSession Session => session;
    public Spectator Spectator => session.Spectator;

    /// <summary>How many ticks it has played.</summary>
    public int Ticks { get; private set; }

    /// <summary>The number of the line that is being played; 0 before the first.</summary>
    public int Line => m_step?.Position.Line ?? 0;

    /// <summary>The line that is being played, as a failure names it; none before the first.</summary>
    public string? LineShown => m_step is null ? null : $"{m_step.Position}: {m_step.Text}";

    /// <summary>Takes the picture that a <c>shot</c> line asks for. Without it such lines are passed over.</summary>
    public Action<string>? Shoot { get; init; }

    internal Hands Hands { get; } = new(jitter, seed);

    /// <summary>Plays a route to its end, or until it is over. The last line's keys stay down.</summary>
    /// <exception cref="RouteException" />
    public void Play(Route route, Func<bool>? isOver = null)
    {
        foreach (Buttons held in Follow(route.Steps))
        {
            Tick(held);
            if (isOver?.Invoke() == true)
                return;
        }
    }

    /// <summary>Lets time pass with no key down.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        while (!condition())
            Tick(Buttons.None);
    }

    /// <summary>Lets go of the keys without taking a tick.</summary>
    public void LetGo()
    {
        Hands.Hold(Buttons.None);
        Hands.Deliver();
    }

    /// <summary>A failure at the line that is being played.</summary>
    public RouteException Failure(Outcome outcome, string problem)
    {
        string line = LineShown is { } shown ? $"{shown}\n  " : "";
        return new(outcome, $"{line}at tick {Ticks}, {problem}{Spectator.Describe()}");
    }

    internal IEnumerable<Buttons> Follow(List<Step> steps)
    {
        foreach (Step step in steps)
        {
            m_step = step;
            foreach (Buttons held in step.Act(this))
                yield return held;
        }
    }

    /// <summary>Whether a condition holds now. One that holds only because a name is misspelt fails the route.</summary>
    internal bool Sees(Condition condition)
    {
        if (!condition.Holds(Spectator))
            return false;
        bool restsOnAbsence = condition.Mentioned.Keys.Any(name => name.EndsWith($".{Vocabulary.GONE}"));
        return restsOnAbsence && condition.Doubt(Spectator) is { } doubt ? throw Failure(Outcome.Lost, doubt) : true;
    }

    void Tick(Buttons held)
    {
        Hands.Hold(held);
        Hands.Deliver();
        Ticks++;
        try
        {
            session.Tick();
        }
        catch (SessionException error)
        {
            throw Failure(Outcome.Error, $"the game logged an error. {error.Message}");
        }
        Ticked?.Invoke();
    }
}
