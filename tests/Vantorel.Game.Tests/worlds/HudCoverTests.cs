using Vantorel.Game.Enemies;
using Vantorel.Game.Level.Mechanisms.Doors;
using Vantorel.Game.Level.Mechanisms.Launchers;
using Vantorel.Game.Level.Mechanisms.Lifts;
using Vantorel.Game.Level.Mechanisms.Spawning;
using Vantorel.Game.Level.Mechanisms.Springs;
using Vantorel.Game.Level.Pickups.Goals;
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>
/// What a player must see along a route is never hidden for long under the HUD or the on-screen buttons, in a window of
/// any usual shape.
/// </summary>
/// <remarks>
/// What matters is what the player must find, meet or dodge: keys, doors and gate locks, save points, stars, monsters,
/// the pieces a route stands on or rides (clouds, springs, cannons, lifts, dispensers), and in a stick fight the foes,
/// levers and boxes that the fighter strikes. Coins do not: missing one costs nothing. A piece hidden for longer than
/// half a second counts only if the ball comes within reach of it afterwards, and had not touched it before: what lies
/// behind the ball and is never gone back to, like a save point whose flag is up, has been met already.
/// </remarks>
public sealed class HudCoverTests
{
    const int MOST_TICKS = Time.TicksPerSecond / 2;

    /// <summary>How near the ball comes to what it meets, in metres from the piece's solid parts.</summary>
    const float REACH = 4f;

    /// <summary>How near the ball comes to what it touches.</summary>
    const float TOUCH = 0.6f;

    /// <summary>Art as large as this share of the screen is a backdrop or a veil, not a part of the HUD.</summary>
    const float BACKDROP_SHARE = 0.2f;

    static readonly Type[] s_watched =
    [
        typeof(ObjectStar),
        typeof(ObjectKey),
        typeof(ObjectDoor),
        typeof(ObjectDoorKey),
        typeof(ObjectSavePoint),
        typeof(ObjectBase),
        typeof(ObjectCloud),
        typeof(ObjectSpringsCloud),
        typeof(ObjectSprings),
        typeof(ObjectCanonBall),
        typeof(KeyedLift),
        typeof(ObjectSpawner),
        typeof(STObjectMonster),
        typeof(STObjectSwitch),
        typeof(STCrackingBox),
    ];

    public static TheoryData<string, string> RoutesAndSizes =>
        [
            .. from entry in CatalogueEntry.ReadAll(Repository.ReadContent())
            from size in new[] { "1024x768", "1920x1080", "2560x1080" }
            select (entry.Path, size),
        ];

    [Theory]
    [MemberData(nameof(RoutesAndSizes))]
    public void NothingThatMattersStaysUnderTheHud(string level, string size)
    {
        string[] sides = size.Split('x');
        SessionOptions options = new() { ScreenSize = new(float.Parse(sides[0]), float.Parse(sides[1])) };
        LevelSource source = LevelSource.Find(level, options.Content);
        Dictionary<(Entity Piece, Entity Widget), int> covered = [];
        // Pieces hidden too long, with where they last were, until the ball proves it still had to meet them.
        Dictionary<Entity, (string Finding, Rect Body)> hidden = [];
        HashSet<Entity> touched = [];
        SortedSet<string> found = [];

        RunReport report = new Playthrough(options, source, source.ReadRoute())
        {
            Watch = pilot =>
            {
                // In a stick fight the fighter stands where the ball would.
                if ((pilot.Spectator.Ball?.Position ?? Scene.Find<STPlayerController>()?.Position) is not { } ball)
                    return;
                ConfirmReached(ball, hidden, found);
                if (!pilot.Spectator.InputIsOn || pilot.Spectator.Popup is not null || Camera.Main is not { } camera)
                {
                    covered.Clear();
                    return;
                }
                List<(Entity Widget, Rect Area)> hud = Hud();
                HashSet<(Entity, Entity)> now = [];
                Rect screen = new(default, Display.Size);
                foreach (Entity piece in Watched())
                {
                    Rect body = BodyOf(piece);
                    if (DistanceTo(body, ball) <= TOUCH)
                        touched.Add(piece);
                    if (touched.Contains(piece))
                        continue;
                    // What is off the screen is not hidden by what is on it, nor by what waits off it.
                    Vector2 seen = camera.WorldToScreen(body.Center);
                    if (!screen.Contains(seen))
                        continue;
                    foreach ((Entity widget, Rect area) in hud)
                    {
                        if (!area.Contains(seen) || !now.Add((piece, widget)))
                            continue;
                        int ticks = covered[(piece, widget)] = covered.GetValueOrDefault((piece, widget)) + 1;
                        if (ticks > MOST_TICKS && !hidden.ContainsKey(piece))
                            hidden[piece] = (
                                $"{piece.Name} ({piece.Source}) under {widget.Path}, {Time.Tick - ticks} ticks in with the ball at {ball:F1}",
                                body
                            );
                    }
                }
                foreach ((Entity, Entity) pair in covered.Keys.Except(now).ToList())
                    covered.Remove(pair);
            },
        }.Play();

        Assert.True(report.Outcome == Outcome.Won, report.Failure);
        Assert.True(found.Count == 0, $"At {size}, for more than half a second:\n{string.Join('\n', found)}");
    }

    /// <summary>Turns each hidden piece the ball now reaches into a finding; follows those that still move.</summary>
    static void ConfirmReached(
        Vector2 ball,
        Dictionary<Entity, (string Finding, Rect Body)> hidden,
        SortedSet<string> found
    )
    {
        foreach ((Entity piece, (string finding, Rect body)) in hidden.ToList())
        {
            Rect last = piece.IsActive ? BodyOf(piece) : body;
            if (DistanceTo(last, ball) <= REACH)
            {
                found.Add(finding);
                hidden.Remove(piece);
            }
            else
                hidden[piece] = (finding, last);
        }
    }

    static float DistanceTo(Rect body, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, body.Min, body.Max));

    static IEnumerable<Entity> Watched() =>
        Scene
            .FindAll<Component>()
            .Where(component =>
                component.IsEnabled && Array.Exists(s_watched, type => type.IsInstanceOfType(component))
            )
            .Select(component => component.Entity)
            .Where(entity => entity.IsActive)
            .Distinct();

    /// <summary>What the ball meets of a piece: its solid parts if it has any.</summary>
    static Rect BodyOf(Entity piece)
    {
        List<Collider> colliders = piece.GetAllInChildren<Collider>().FindAll(collider => collider.IsEnabled);
        Collider? body = colliders.Find(collider => !collider.IsTrigger) ?? colliders.FirstOrDefault();
        return body?.Bounds ?? new Rect(piece.Position, piece.Position);
    }

    /// <summary>Every picture of the level's screens that shows, in pixels.</summary>
    static List<(Entity, Rect)> Hud()
    {
        float screen = Display.Size.X * Display.Size.Y;
        List<(Entity, Rect)> areas = [];
        foreach (Canvas canvas in Scene.FindAll<Canvas>().Where(canvas => canvas.Root == canvas && canvas.Order < 100))
        {
            foreach (Image image in canvas.Entity.GetAllInChildren<Image>())
            {
                if (!image.Entity.IsActive || !Shows(image))
                    continue;
                Rect world = image.Box.WorldArea;
                Rect area = Rect.Enclosing(canvas.WorldToScreen(world.Min), canvas.WorldToScreen(world.Max));
                if (area.Width * area.Height < BACKDROP_SHARE * screen)
                    areas.Add((image.Entity, area));
            }
        }
        return areas;
    }

    static bool Shows(Image image)
    {
        if (image.Alpha < 0.1f || image.Sprite is null)
            return false;
        for (Entity? entity = image.Entity; entity is not null; entity = entity.Parent)
        {
            if (entity.Get<WidgetGroup>() is { IsEnabled: true, Alpha: < 0.1f })
                return false;
        }
        return true;
    }
}
