/*
 * Maps the words of a route's conditions to Terms that read the running game. Facts stand alone,
 * while properties are factories that take an entity's name and return the Term for it. Nothing is
 * read when a Term is made: its function looks the ball, attempt or entity up again at each
 * reading, so it keeps working when they come, go or are replaced. What is absent reads as
 * MISSING, null, "none" or false, and does not throw.
 */
using Vantorel.Game.Popups;
using static Vantorel.Workbench.Routes.Term;

namespace Vantorel.Workbench.Routes;

/// <summary>All that a route can look at.</summary>
static class Vocabulary
{
    /// <summary>
    /// RouteParser looks for this key in a condition to decide whether a jump must first take off.
    /// </summary>
    public const string GROUNDED = "grounded";
    public const string DEAD = "dead";
    /// <summary>
    /// Pilot.Sees finds conditions that rest on absence by names that end in a dot and this word.
    /// </summary>
    public const string GONE = "gone";

    /// <summary>
    /// What screen and popup read as when there is none; it also heads their Choices, so that a
    /// route may compare with it.
    /// </summary>
    const string NONE = "none";
    const float MISSING = float.NaN;

    /// <summary>
    /// Facts about the attempt are MISSING while there is none, whereas those of the wallet come
    /// from MainModel and need no attempt.
    /// </summary>
    public static readonly Dictionary<string, Term> facts = new()
    {
        ["x"] = new Number(game => game.Ball?.Position.X ?? MISSING),
        ["y"] = new Number(game => game.Ball?.Position.Y ?? MISSING),
        ["vx"] = new Number(game => game.Ball?.playerRigidbody.Velocity.X ?? MISSING),
        ["vy"] = new Number(game => game.Ball?.playerRigidbody.Velocity.Y ?? MISSING),
        [GROUNDED] = new Truth(game => game.Ball is { isGrounded: true }),
        ["falling"] = new Truth(game => game.Ball is { isFalling: true }),
        ["input"] = new Truth(game => game.InputIsOn),
        [DEAD] = new Truth(game => game.IsDead),
        ["won"] = new Truth(game => game.HasWon),
        ["hurts"] = new Number(game => game.Hurts.Count),
        ["health"] = new Number(game => game.Attempt?.Info.health ?? MISSING),
        ["coins"] = new Number(game => game.Attempt?.Info.levelCoin ?? MISSING),
        ["stars"] = new Number(game => game.Attempt?.Result.point ?? MISSING),
        ["keys"] = new Number(game => game.Attempt?.Info.keys.Count ?? MISSING),
        ["treasure-keys"] = new Number(game => game.Attempt?.Info.treasureKeys ?? MISSING),
        ["wallet.coins"] = new Number(_ => MainModel.totalCoin),
        ["wallet.hearts"] = new Number(_ => MainModel.totalHeart),
        ["wallet.stars"] = new Number(_ => MainModel.totalStar),
        ["wallet.keys"] = new Number(_ => MainModel.keyQuantity),
        ["wallet.spins"] = new Number(_ => MainModel.spinQuatity),
        ["wallet.tokens"] = new Number(_ => MainModel.totalAdsToken),
        ["wallet.skins"] = new Number(_ => MainModel.unlockSkins.Count),
        ["skin"] = new Text(_ => MainModel.currentSkin),
        ["progress.level"] = new Number(_ => HasCatalogue ? ConfigLoader.mapLevel : MISSING),
        ["progress.world"] = new Number(_ => HasCatalogue ? ConfigLoader.worldLevel : MISSING),
        ["screen"] = new Text(game => game.Screen?.ToString() ?? NONE, [NONE, .. Enum.GetNames<SceneType>()]),
        ["popup"] = new Text(game => game.Popup?.ToString() ?? NONE, [NONE, .. Enum.GetNames<PopupType>()]),
    };

    /// <summary>What may follow an entity's name and a dot.</summary>
    public static readonly Dictionary<string, Func<string, Term>> properties = new()
    {
        ["x"] = Measure(entity => entity.Position.X),
        ["y"] = Measure(entity => entity.Position.Y),
        ["vx"] = Measure(entity => entity.GetInChildren<Body>()?.Velocity.X),
        ["vy"] = Measure(entity => entity.GetInChildren<Body>()?.Velocity.Y),
        ["rotation"] = Measure(entity => MathF.IEEERemainder(entity.Rotation, 360)),
        ["count"] = name => new Number(game => game.AllNamed(name).Count(entity => entity.IsActive)),
        ["exists"] = name => new Truth(game => game.Named(name) is not null),
        [GONE] = name => new Truth(game => game.Named(name) is null),
        ["active"] = name => new Truth(game => game.Named(name) is { IsActive: true }),
        ["reachable"] = name => new Truth(_ => PointerProbe.Reach(name) is not null),
        ["clip"] = name => new Text(game => game.Named(name)?.GetInChildren<Rig>()?.ClipName),
        ["text"] = name => new Text(game => game.Named(name)?.GetInChildren<Label>()?.Text),
    };

    /// <summary>
    /// Guards the progress facts, which touch mapLevel and worldLevel only once a config is there.
    /// </summary>
    static bool HasCatalogue => ConfigLoader.instance?.config is not null;

    /// <summary>
    /// The value is MISSING in two cases: no entity has the name, or read returns null, as for the
    /// speed of an entity with no Body. Rotation is brought into -180 to 180 by its read function,
    /// so 350 becomes -10.
    /// </summary>
    static Func<string, Term> Measure(Func<Entity, float?> read) =>
        name => new Number(game => (game.Named(name) is { } entity ? read(entity) : null) ?? MISSING);
}
