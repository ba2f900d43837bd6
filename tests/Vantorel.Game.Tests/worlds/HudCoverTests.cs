using Vantorel.Game.Gameplay.Effects;
using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Level.Mechanisms.Zones;
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>
/// What a player must see along a route is never hidden for long under the HUD or the on-screen buttons, in a window of
/// any usual shape.
/// </summary>
/// <remarks>
/// <para>
/// What a player must see is, by rule rather than by kind: every picture that the ball can touch (whatever has a
/// collider that meets the ball and a picture of its own or below it: ground, platforms, stars, cages, rings,
/// monsters), every sign and every text in the world, and in a level of two balls the one that waits. Coins alone do
/// not count: missing one costs nothing.
/// </para>
/// <para>
/// A thing is hidden while the HUD covers most of what the screen shows of it, or a quarter of words, and it is watched
/// only while the screen shows most of it. Words that pop up and the other ball count as soon as they have been hidden
/// for half a second, and a hint's bubble as soon as it has been hidden for more than a glance while the ball is in
/// its zone. A piece, sign or board counts only if the ball comes within reach of it afterwards and had not
/// touched it before: what lies behind the ball and is never gone back to has been met already.
/// </para>
/// </remarks>
public sealed class HudCoverTests
{
    /// <summary>How often the screen is looked at: every few ticks is enough to time half a second.</summary>
    const int SAMPLE_TICKS = 5;

    /// <summary>How long a thing may stay hidden: a glimpse as the view sweeps past costs nothing.</summary>
    const int MOST_TICKS = Time.TicksPerSecond / 2;

    /// <summary>How long a hint may stay hidden while the ball is in its zone: a route may pass through in a moment.</summary>
    const int GLANCE_TICKS = Time.TicksPerSecond / 6;

    /// <summary>How near the ball comes to what it meets, in metres from the piece's solid parts.</summary>
    const float REACH = 4f;

    /// <summary>How near the ball comes to what it touches.</summary>
    const float TOUCH = 0.6f;

    /// <summary>Art as large as this share of the screen is a backdrop or a veil, not a part of the HUD.</summary>
    const float BACKDROP_SHARE = 0.2f;

    /// <summary>What the screen must show of a thing before it is watched.</summary>
    const float SHOWN_SHARE = 0.5f;

    /// <summary>What the HUD may cover of what the screen shows: of a piece most, of words little.</summary>
    const float PIECE_HIDDEN = 0.7f;
    const float WORDS_HIDDEN = 0.25f;

    /// <summary>A thing smaller than this across, in metres, has shrunk away, as a caption does at the end.</summary>
    const float SPECK = 0.05f;

    /// <summary>The points across a thing at which its cover is judged, along each side.</summary>
    const int PROBES = 5;

    /// <summary>A zone notices the ball once its rim is in, before its middle is.</summary>
    const float BALL_RADIUS = 0.5f;

    const string COIN = "coin";
    const string SIGNS = "signs/";

    public static TheoryData<string, string> RoutesAndSizes =>
        [
            .. from entry in CatalogueEntry.ReadAll(Repository.ReadContent())
            from size in new[] { "1024x768", "1280x720", "2560x1080" }
            select (entry.Path, size),
        ];

    [Theory]
    [MemberData(nameof(RoutesAndSizes))]
    public void NothingThatMattersStaysUnderTheHud(string level, string size)
    {
        string[] sides = size.Split('x');
        SessionOptions options = new() { ScreenSize = new(float.Parse(sides[0]), float.Parse(sides[1])) };
        LevelSource source = LevelSource.Find(level, options.Content);
        Dictionary<object, int> covered = [];
        // Pieces hidden too long, with where they last were, until the ball proves it still had to meet them.
        Dictionary<object, (string Finding, Rect Area)> hidden = [];
        HashSet<object> touched = [];
        HashSet<object> reported = [];
        SortedSet<string> found = [];
        LayerMask? touchable = null;
        List<Hint>? hints = null;

        RunReport report = new Playthrough(options, source, source.ReadRoute())
        {
            Watch = pilot =>
            {
                if (Time.Tick % SAMPLE_TICKS != 0)
                    return;
                // In a stick fight the fighter stands where the ball would.
                Entity? player = pilot.Spectator.Ball?.Entity ?? Scene.Find<STPlayerController>()?.Entity;
                if (player is null)
                    return;
                Vector2 ball = player.Position;
                ConfirmReached(ball, hidden, reported, found);
                if (!pilot.Spectator.InputIsOn || pilot.Spectator.Popup is not null || Camera.Main is not { } camera)
                {
                    covered.Clear();
                    return;
                }
                Screen screen = new(camera, Hud());
                HashSet<object> now = [];
                hints ??= Hint.AllIn(Scene.Entities());
                IEnumerable<Seen> seen = Touchable(camera.View, touchable ??= MeetsPlayer(), player)
                    .Concat(Readable(camera.View, player))
                    .Concat(Hints(hints, ball));
                HashSet<object> looked = [];
                foreach ((object thing, Entity entity, Rect area, Matters matters) in seen)
                {
                    if (matters == Matters.Ahead && DistanceTo(area, ball) <= TOUCH)
                        touched.Add(thing);
                    float share = matters is Matters.Words or Matters.Hint ? WORDS_HIDDEN : PIECE_HIDDEN;
                    if (touched.Contains(thing) || !looked.Add(thing) || screen.Hider(area, share) is not { } widget)
                        continue;
                    now.Add(thing);
                    int ticks = covered[thing] = covered.GetValueOrDefault(thing) + SAMPLE_TICKS;
                    if (
                        ticks <= (matters == Matters.Hint ? GLANCE_TICKS : MOST_TICKS)
                        || hidden.ContainsKey(thing)
                        || reported.Contains(thing)
                    )
                        continue;
                    string finding =
                        $"{entity.Name} of {Placed(entity).Source} under {widget.Name}, "
                        + $"{pilot.Ticks - ticks} ticks in with the ball at {ball:F1}";
                    if (matters == Matters.Ahead)
                        hidden[thing] = (finding, area);
                    else if (reported.Add(thing))
                        found.Add(finding);
                }
                foreach (object thing in covered.Keys.Except(now).ToList())
                    covered.Remove(thing);
            },
        }.Play();

        Assert.True(report.Outcome == Outcome.Won, report.Failure);
        Assert.True(found.Count == 0, $"At {size}, hidden for longer than a glance:\n{string.Join('\n', found)}");
    }

    /// <summary>The piece that the level's own file placed, which holds a thing.</summary>
    static Entity Placed(Entity thing)
    {
        for (Entity? entity = thing; entity is not null; entity = entity.Parent)
        {
            if (entity.Source.File?.Contains("levels/", StringComparison.Ordinal) == true)
                return entity;
        }
        return thing;
    }

    /// <summary>Turns each hidden piece the ball now reaches into a finding; follows those that still move.</summary>
    static void ConfirmReached(
        Vector2 ball,
        Dictionary<object, (string Finding, Rect Area)> hidden,
        HashSet<object> reported,
        SortedSet<string> found
    )
    {
        foreach ((object thing, (string finding, Rect area)) in hidden.ToList())
        {
            Rect last = AreaNow(thing) ?? area;
            if (DistanceTo(last, ball) <= REACH)
            {
                found.Add(finding);
                reported.Add(thing);
                hidden.Remove(thing);
            }
            else
                hidden[thing] = (finding, last);
        }
    }

    /// <summary>Where a thing is now, if it is still there.</summary>
    static Rect? AreaNow(object thing) =>
        thing switch
        {
            Collider { IsEnabled: true, Entity.IsActive: true } collider => collider.Bounds,
            Renderer { IsEnabled: true, Entity.IsActive: true } renderer => renderer.Bounds,
            _ => null,
        };

    static float DistanceTo(Rect body, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, body.Min, body.Max));

    /// <summary>The layers whose colliders the ball can touch, solid or not.</summary>
    static LayerMask MeetsPlayer()
    {
        LayerTable table = LayerTable.Current;
        LayerMask mask = LayerMask.None;
        foreach ((string name, List<string> others) in table.Meets)
        {
            if (name == "player")
                others.ForEach(other => mask |= Layer.Named(other));
            else if (others.Contains("player"))
                mask |= Layer.Named(name);
        }
        return mask;
    }

    /// <summary>
    /// What the ball can touch in view, but for itself and coins: each collider that meets the ball and has a
    /// picture on its entity or below it. Unseen zones have none. Another ball is watched wherever the one under
    /// control is.
    /// </summary>
    static IEnumerable<Seen> Touchable(Rect view, LayerMask layers, Entity player)
    {
        List<Collider> found = [];
        Query.OverlapBox(view.Center, view.Size, 0, new ContactFilter { Layers = layers }, found);
        foreach (Collider collider in found)
        {
            Entity entity = collider.Entity;
            if (entity.Tag == COIN || entity.IsWithin(player) || !IsPictured(entity))
                continue;
            yield return new(
                collider,
                entity,
                collider.Bounds,
                entity.Tag == GameTag.PLAYER ? Matters.Always : Matters.Ahead
            );
        }
    }

    static bool IsPictured(Entity entity) =>
        entity.GetAllInChildren<Renderer>().Exists(renderer => renderer.IsEnabled && renderer.Alpha > 0);

    /// <summary>
    /// Every text and sign in view, but for what the ball itself carries and for the numbers that rise from where
    /// something was earned, which echo what the HUD counts. What pops up over the level (hints, speech, captions)
    /// matters whenever it shows; a sign, and words painted on the scenery, matter like a piece, until the ball has
    /// passed them.
    /// </summary>
    static IEnumerable<Seen> Readable(Rect view, Entity player)
    {
        foreach (Renderer renderer in Stage.Current.Renderers)
        {
            Matters? matters = renderer switch
            {
                WorldText { SortingLayer: SortingLayer.Labels } text
                    when text.Text.Length > 0 && text.Entity.Get<FloatingText>() is null => Matters.Words,
                WorldText text when text.Text.Length > 0 => Matters.Ahead,
                SpriteRenderer { Sprite.Key: var key } when key.StartsWith(SIGNS, StringComparison.Ordinal) =>
                    Matters.Ahead,
                _ => null,
            };
            if (matters is null || renderer.Alpha <= 0 || !renderer.Entity.IsActive)
                continue;
            Rect area = renderer.Bounds;
            if (area.Overlaps(view) && !renderer.Entity.IsWithin(player))
                yield return new(renderer, renderer.Entity, area, matters.Value);
        }
    }

    /// <summary>
    /// The bubble of each hint whose zone holds the ball, shown or not, and even once it has been cleared: a route that
    /// knows the way never calls some of them up, and a player who does not will meet them there.
    /// </summary>
    static IEnumerable<Seen> Hints(List<Hint> hints, Vector2 ball) =>
        from hint in hints
        where hint.Zone.Grown(BALL_RADIUS).Contains(ball)
        from bubble in hint.Bubbles
        select new Seen(bubble.Picture, bubble.Picture.Entity, bubble.Area, Matters.Hint);

    /// <summary>A hint as the level placed it: where it is called up, and where its bubble shows.</summary>
    sealed record Hint(Rect Zone, List<(Renderer Picture, Rect Area)> Bubbles)
    {
        public static List<Hint> AllIn(IEnumerable<Entity> entities) =>
            [
                .. from entity in entities
                where entity.Get<ObjectHint>() is not null && entity.Get<BoxCollider>() is not null
                let zone = entity.Get<BoxCollider>()!
                select new Hint(
                    Rect.Around(entity.Position + zone.Offset * entity.Scale, zone.Size * entity.Scale),
                    [.. entity.GetAllInChildren<SpriteRenderer>().Select(bubble => ((Renderer)bubble, bubble.Bounds))]
                ),
            ];
    }

    /// <summary>
    /// Every picture of the level's screens that shows, in pixels, but for the strip of the world's levels, which
    /// crosses the screen once as a level opens.
    /// </summary>
    static List<(Entity, Rect)> Hud()
    {
        float screen = Display.Size.X * Display.Size.Y;
        List<(Entity, Rect)> areas = [];
        foreach (Canvas canvas in Scene.FindAll<Canvas>().Where(canvas => canvas.Root == canvas && canvas.Order < 100))
        {
            foreach (Image image in canvas.Entity.GetAllInChildren<Image>())
            {
                if (!image.Entity.IsActive || !Shows(image) || image.Entity.GetInParent<LevelProgressUI>() is not null)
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

    /// <summary>How long a thing may stay hidden before it counts.</summary>
    enum Matters
    {
        /// <summary>Until the ball has touched it, and only if the ball comes near it after it was hidden.</summary>
        Ahead,

        /// <summary>Words, which count as soon as they have been hidden for long.</summary>
        Words,

        /// <summary>A ball, which counts as soon as it has been hidden for long.</summary>
        Always,

        /// <summary>
        /// The bubble of a hint whose zone holds the ball, which counts once it has been hidden for more than a glance:
        /// a route that knows the way may pass through in a moment, where a player who does not will stand and read.
        /// </summary>
        Hint,
    }

    /// <summary>Something that a player must see, as one look finds it.</summary>
    readonly record struct Seen(object Thing, Entity Entity, Rect Area, Matters Matters);

    /// <summary>The screen as one look finds it: the camera's view, and the HUD over it.</summary>
    sealed class Screen(Camera camera, List<(Entity Widget, Rect Area)> hud)
    {
        readonly Rect m_pixels = new(default, Display.Size);

        /// <summary>
        /// The widget that hides most of a thing, if the screen shows most of it and the HUD covers a share of that.
        /// </summary>
        public Entity? Hider(Rect thing, float hiddenShare)
        {
            if (thing.Width < SPECK || thing.Height < SPECK)
                return null;
            int shown = 0;
            int under = 0;
            Dictionary<Entity, int> hiders = [];
            for (int i = 0; i < PROBES; i++)
            {
                for (int j = 0; j < PROBES; j++)
                {
                    Vector2 share = new((i + 0.5f) / PROBES, (j + 0.5f) / PROBES);
                    Vector2 pixel = camera.WorldToScreen(thing.Min + thing.Size * share);
                    if (!m_pixels.Contains(pixel))
                        continue;
                    shown++;
                    if (hud.Find(part => part.Area.Contains(pixel)).Widget is not { } widget)
                        continue;
                    under++;
                    hiders[widget] = hiders.GetValueOrDefault(widget) + 1;
                }
            }
            if (shown < SHOWN_SHARE * PROBES * PROBES || under < hiddenShare * shown)
                return null;
            return hiders.MaxBy(pair => pair.Value).Key;
        }
    }
}
