namespace Vantorel.Game.Tests;

/// <summary>A level in the real Game screen. Start one, then <see cref="GameTest.Play"/> route lines and look at the world.</summary>
public abstract class LevelTest : GameTest
{
    protected PlayerMovement Ball => Session.Spectator.Ball ?? throw new InvalidOperationException("There is no ball.");

    protected int Health => Attempt.Info.health;
    protected int Coins => Attempt.Info.levelCoin;
    protected int Stars => Attempt.Result.point;
    protected bool Won => Session.Spectator.HasWon;
    protected IReadOnlyList<Hurt> Hurts => Session.Spectator.Hurts;

    Attempt Attempt => Session.Spectator.Attempt ?? throw new InvalidOperationException("Start a level first.");

    /// <summary>Starts a level of the catalogue or of tests/levels, and stops as its controls go live.</summary>
    protected void StartLevel(string name)
    {
        Launch();
        LevelSource.Find(name, Options.Content).Start(Session);
    }

    /// <summary>Starts a level from its text.</summary>
    protected void StartYaml(string yaml)
    {
        Options.Content.Put("levels/inline.yaml", yaml);
        StartLevel("inline");
    }

    /// <summary>Starts at (0, 0.5) on flat ground at height 0, with pieces such as <c>{coin: [4, 0.5]}</c>.</summary>
    protected void StartWith(params string[] pieces) =>
        StartYaml(
            $$"""
            extends: level-spring
            bounds: [-30, -20, 100, 40]
            ground: [{sharp: [[-40, 0], [110, 0]], decor: false}]
            pieces:
            {{string.Join('\n', pieces.Select(piece => $"  - {piece}"))}}
            """
        );

    /// <summary>What <c>./dev check</c> says of a piece on ground that runs from -9 to 10, all in one line.</summary>
    protected string CheckedProblems(string piece)
    {
        LaunchHubs();
        ContentFile level = Options.Content.Put(
            "levels/checked.yaml",
            $"extends: level-spring\nground: [{{sharp: [[-9, 0], [10, 0]]}}]\npieces: [{piece}]"
        );
        return string.Concat(ContentCheck.Run(level).Select(error => error.Message));
    }

    /// <summary>The first component of a type on an active entity.</summary>
    protected static T Find<T>()
        where T : class =>
        Scene.Find<T>() ?? throw new InvalidOperationException($"There is no active {typeof(T).Name}.");

    /// <summary>The entity of a name; of several, the nearest to the ball.</summary>
    protected Entity Named(string name) =>
        Session.Spectator.Named(name) ?? throw new InvalidOperationException($"Nothing is named '{name}'.");
}
