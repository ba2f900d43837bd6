using Vantorel.Game.Gameplay.Controls;
using Vantorel.Game.Modes.StickFight;
using Vantorel.Game.Popups;

namespace Vantorel.Workbench.Play;

/// <summary>Watches the game for routes, reports and tests. It only looks.</summary>
public sealed class Spectator : IDisposable
{
    readonly Subscription[] m_subscriptions;
    readonly List<Hurt> m_hurts = [];
    readonly HashSet<string> m_namesSeen = [];
    readonly List<(Entity Star, string Place)> m_starsLeft = [];
    List<PlayerMovement> m_balls = [];
    InputController? m_controls;

    internal Spectator() =>
        m_subscriptions = [
            MainController.openSceneEvent.Subscribe(_ => Screen = null),
            MainController.readySceneEvent.Subscribe(screen => Screen = screen),
            GameController.readyPlayEvent.Subscribe(OnLevelStarted),
            GameController.ballHurtEvent.Subscribe(fatal => m_hurts.Add(Hurt.Investigate(Ball?.Entity, fatal))),
            STGameController.hitPlayerEvent.Subscribe(_ =>
                m_hurts.Add(Hurt.Investigate(Scene.Find<STPlayerController>()?.Entity, STGameModel.hp <= 0))
            ),
            GameController.updatePointEvent.Subscribe((_, at, _) => OnStarTaken(at)),
        ];

    /// <inheritdoc cref="GameSession.Screen"/>
    public SceneType? Screen { get; private set; }

    public PopupType? Popup => Scene.Find<PopupManager>()?.Current;

    /// <summary>The latest level whose controls went live.</summary>
    public Attempt? Attempt { get; private set; }

    /// <summary>The ball under control; none outside a level.</summary>
    public PlayerMovement? Ball => m_balls.Find(IsControlled);

    /// <summary>Every hit since the session began.</summary>
    public IReadOnlyList<Hurt> Hurts => m_hurts;

    /// <summary>The stars of the latest level that the ball has not taken, each with the line that placed it.</summary>
    public IEnumerable<string> StarsLeft => m_starsLeft.Select(star => star.Place);

    /// <summary>Where each of those stars is now, carried or not.</summary>
    public IEnumerable<(Vector2 Position, string Place)> StarsLeftNow =>
        m_starsLeft.Select(star => (star.Star.Position, star.Place));

    public bool InputIsOn => m_controls is { IsGone: false, IsLive: true };
    public bool IsDead =>
        Attempt is { Info.health: <= 0 } || Attempt is { Info.playMode: PlayMode.StickFight } && STGameModel.hp <= 0;
    public bool HasWon => Attempt is { Result.isComplete: true };

    /// <summary>The entities of a name, or whose path ends in <c>parent/name</c>.</summary>
    public List<Entity> AllNamed(string name)
    {
        name = Unranked(name).Name;
        string last = LastOf(name);
        List<Entity> found =
        [
            .. Scene
                .Entities()
                .Where(e => e.Name == last && $"/{e.Path}".EndsWith($"/{name}", StringComparison.Ordinal)),
        ];
        if (found.Count > 0)
            m_namesSeen.Add(last);
        return found;
    }

    /// <summary>
    /// Of several that share a name, an active one before an inactive, and then the nearest to the ball, or to the
    /// fighter in a stick-fight level; <c>name#2</c> is the one after that, and so on.
    /// </summary>
    public Entity? Named(string name)
    {
        Vector2 ball = Ball?.Position ?? Scene.Find<STPlayerController>()?.Position ?? default;
        (string bare, int rank) = Unranked(name);
        return AllNamed(bare)
            .OrderBy(entity => (!entity.IsActive, Vector2.DistanceSquared(entity.Position, ball)))
            .ElementAtOrDefault(rank - 1);
    }

    /// <summary>What is wrong with a name that nothing has had or is likely to get; none for a good name.</summary>
    public string? Doubt(string name)
    {
        string last = LastOf(Unranked(name).Name);
        if (m_namesSeen.Contains(last) || Content.Keys(AssetKind.Template).Contains(last))
            return null;
        RememberNames();
        return m_namesSeen.Contains(last) ? null : $"nothing is named '{last}'{Suggestion.For(last, m_namesSeen)}";
    }

    /// <summary>Where things stand, for the message of a failure.</summary>
    public string Describe()
    {
        List<string> lines = [];
        if (Ball is { } ball)
        {
            (Vector2 at, Vector2 speed) = (ball.Position, ball.playerRigidbody.Velocity);
            string state =
                IsDead ? "dead"
                : ball.isGrounded ? "on the ground"
                : "in the air";
            lines.Add(
                $"the ball is at ({at.X:0.0#}, {at.Y:0.0#}), {state}, moving ({speed.X:0.0}, {speed.Y:0.0})"
                    + (InputIsOn ? "" : ", with its controls off")
            );
        }
        else
        {
            lines.Add(Screen is null ? "no screen is ready" : $"the screen is {Screen}");
        }
        if (Popup is { } popup)
            lines.Add($"the popup {popup} is open");
        lines.AddRange(m_hurts.TakeLast(MapConstant.MAX_HEALTH).Select(hurt => hurt.ToString()));
        return string.Concat(lines.Select(line => $"\n  {line}"));
    }

    public void Dispose()
    {
        foreach (Subscription subscription in m_subscriptions)
            subscription.End();
    }

    /// <summary>The game has quit.</summary>
    internal void Forget() => (Screen, Attempt) = (null, null);

    /// <summary>The name of the entity itself that a route names, without the path above it or its rank.</summary>
    internal static string BareName(string name) => LastOf(Unranked(name).Name);

    static string LastOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    static (string Name, int Rank) Unranked(string name) =>
        name.LastIndexOf('#') is > 0 and int mark && int.TryParse(name[(mark + 1)..], out int rank) && rank > 0
            ? (name[..mark], rank)
            : (name, 1);

    static bool IsControlled(PlayerMovement ball) =>
        !ball.IsGone && ball.Entity.Get<PlayerIdentity>() is not { IsUnderControl: false };

    void OnLevelStarted()
    {
        if (MainModel.levelResult is { } result)
            Attempt = new(MainModel.gameInfo, result);
        m_balls = [.. Scene.Entities().SelectMany(entity => entity.GetAll<PlayerMovement>())];
        m_controls = Scene.Find<InputController>();
        m_starsLeft.Clear();
        foreach (Entity star in Scene.Entities().Where(entity => entity.HasTag(GameTag.STAR)))
        {
            Entity piece = Hurt.PieceOf(star);
            m_starsLeft.Add(
                (star, $"{piece.Name} at ({star.Position.X:0.0#}, {star.Position.Y:0.0#}), {piece.Source}")
            );
        }
        RememberNames();
    }

    /// <summary>A star is taken where it lies, or where what carried it was stomped.</summary>
    void OnStarTaken(Vector2? at)
    {
        if (at is { } place && m_starsLeft.Count > 0)
            m_starsLeft.Remove(m_starsLeft.MinBy(star => Vector2.DistanceSquared(star.Star.Position, place)));
    }

    void RememberNames() => m_namesSeen.UnionWith(Scene.Entities().Select(entity => entity.Name));
}
