/*
 * Plays the viking, his partner and their children through three levels, checking who hurts whom,
 * how the shared fight ends and that each level can be won. The constants are script pieces that
 * carry the ball to its post in a level, and they need input to be back, so Meet or the level's
 * route has to run first. Maces do the damage: some tests let the ball set them off by rolling,
 * others fire their trigger key directly to choose the instant. The moment tests start from
 * StartLevel and close the dialog only after the entrances have been checked.
 */
using Vantorel.Game.Bosses;
using Vantorel.Game.Bosses.Vikings;
using Vantorel.Game.Enemies;
using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Level.Mechanisms.Doors;

namespace Vantorel.Game.Tests.Bosses;

public sealed class VikingBossTests : BossTest
{
    const string CLOSE = "click button-close";
    /// <summary>
    /// The jump is held to the right until the ball lands, then it rolls to x 20, the post from
    /// which the tests watch or drop the maces.
    /// </summary>
    const string ON_THE_PLATFORM = "right until x > 7.5\njump right until grounded\nroll to 20";
    const string FJORD = "winter_bossViking";
    const string ON_THE_JETTY = "right until x > 47.5\njump right until grounded\nroll to 60";
    const string HALL = "winter_bossVikings";
    const string ON_THE_GALLERY = "right until x > 46\njump right until grounded\nroll to 61.2";

    static ObjectBossViking Viking => Find<ObjectBossViking>();
    static ObjectBossVikingMother Mother => Find<ObjectBossVikingMother>();

    /// <summary>
    /// The roll to 18.6 is timed: it starts only when the mother is left of 11.8 and heading left,
    /// and the script goes on only once her hit clip shows that the mace landed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFamilyFallsWithBoostsOrAfterARevival(bool boosted) =>
        WinBoostedOrRevived(
            "bossvikings",
            boosted,
            ON_THE_PLATFORM
                + "\nwait until mother.x < 11.8 and mother.vx < 0\nroll to 18.6\nwait until mother.clip is hit",
            backToTheFight: ""
        );

    [Fact]
    public void TheyShareOneBarAndTheSecondToFallPaysTheStarsAfterHerChildrenAreOut()
    {
        Meet();
        List<(string Key, int Stars)> keys = [];
        // Stores the star count as it stands when the key fires, so the pairs prove order as well
        // as content: ("viking-down", 3) means that the stars were already paid by then.
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add((key, Stars)));
        ObjectBossViking viking = Viking;
        ObjectBossVikingMother mother = Mother;
        Slider bar = Find<BossBar>().Entity.GetInChildren<Slider>()!;

        mother.Hurt(1);
        Play("wait 1");
        float total = viking.health + mother.health;
        // The bar covers the sum of both healths, so one point off either moves it by 1 / total;
        // with a total of 10 it would read 0.9.
        Assert.Equal((total - 1) / total, bar.Value, tolerance: 0.01);

        // Hurting her by the health she has left fells her at once, without waiting for maces.
        mother.Hurt(mother.currentHp);
        Play("wait until mother.clip is dead");
        // The start of her dead clip is too early for the children: they must hop only after she
        // has gone, which the next steps check.
        Assert.DoesNotContain(Scene.FindAll<ObjectBossVikingChild>(), pup => pup.IsHopping);
        Play("wait until mother.gone\nwait 2");
        Assert.Equal(2, Scene.FindAll<ObjectBossVikingChild>().Count(pup => pup.IsHopping));
        // The listener hears other trigger keys as well, so the list is narrowed to the two falls
        // before it is compared.
        Assert.Equal([("mother-down", 0)], keys.Where(key => key.Key.EndsWith("-down")));

        viking.Hurt(viking.currentHp);
        Play("wait until stars = 3\nwait 1");
        Assert.Equal([("mother-down", 0), ("viking-down", 3)], keys.Where(key => key.Key.EndsWith("-down")));
    }

    [Fact]
    public void OnlyAFallingMaceHurtsThemAndAHitStopsTheVikingForASecond()
    {
        Meet();
        Play(ON_THE_PLATFORM);
        ObjectBossViking viking = Viking;
        ObjectBossVikingMother mother = Mother;

        // The ball passes through both, and the maces that hang over their rounds leave them alone.
        Play("wait 12");
        // Comparing current with full health covers both bosses over the whole wait, and the 0
        // shows that the ball took no hurt either.
        Assert.Equal((viking.health, mother.health, 0), (viking.currentHp, mother.currentHp, Hurts.Count));

        // Picks the instant when he is up on the platform, walking right and between 22.6 and
        // 23.7, so that the mace dropped by the next line comes down on him.
        Play("wait until viking.y > 2.5 and viking.vx > 0 and viking.x > 22.6 and viking.x < 23.7");
        GameController.DoTrigger("pound-top", true, null);
        Session.TickUntil(() => viking.currentHp < viking.health, what: "the mace");
        Assert.Equal((ObjectBossViking.BodyState.None, Vector2.Zero), (viking.State, viking.Get<Body>()!.Velocity));
        int still = 0;
        // The count goes up only on ticks where he stands, since a moving body ends the condition
        // before the increment. The limit of 120 keeps a viking who never walks on from holding
        // the loop: it leaves with 121, and the range below fails.
        Session.TickUntil(() => viking.Get<Body>()!.Velocity != Vector2.Zero || ++still > 120, what: "the walk");
        Assert.InRange(still, 58, 63);
        // He was walking right when he was struck, so a speed of plus 2 also shows that he kept
        // his direction.
        Assert.Equal(2, viking.Get<Body>()!.Velocity.X);
    }

    [Fact]
    public void NeitherTheBallNorTheyHurtTheOtherInAnyOfTheirMoments()
    {
        StartLevel("bossvikings");
        ObjectBossViking viking = AnyBoss<ObjectBossViking>();
        ObjectBossVikingMother mother = AnyBoss<ObjectBossVikingMother>();
        Vector2 down = new(0, -6);
        // Starts the ball 1.6 above his centre; with the downward speed of 6 it falls into him,
        // and 0, 0 then means that it passes through without harm to either.
        Vector2 OnHim() => viking.center.Position + new Vector2(0, 1.6f);
        Vector2 OnHer() => mother.center.Position + new Vector2(0, 1.6f);
        // The entrances come first because the dialog is still open then; the third moment clicks
        // it away and waits for input before the walks and the jump can be seen.
        AssertMoments(
            new("his entrance", Playing("right until not input\nwait 1"), OnHim, 0, 0) { Velocity = () => down },
            new("her entrance", Playing("wait 0.1"), OnHer, 0, 0) { Velocity = () => down },
            new("his walk", Playing($"{CLOSE}\nwait until input\nwait until viking.clip is walk"), OnHim, 0, 0)
            {
                Velocity = () => down,
            },
            new("his jump", Playing("wait until viking.clip is jump_3"), OnHim, 0, 0) { Velocity = () => down },
            new("her walk", Playing("wait until mother.clip is walk"), OnHer, 0, 0) { Velocity = () => down },
            Fall(viking, OnHim, () => down)
        );
    }

    [Fact]
    public void TheVikingGoesUpAtAWallAndDownAtThePlatformsEnd()
    {
        Meet();
        Play(ON_THE_PLATFORM);
        Play("wait until viking.clip is jump_1");
        // Sign keeps just the direction of the scale, so his size does not matter to the check
        // that he faces right.
        Assert.Equal((1, ObjectBossViking.BodyState.Jumping), (Math.Sign(Viking.Entity.LocalScale.X), Viking.State));

        // From the floor's left wall up onto the platform, along it to the right, off its end and back along the floor.
        Play("wait until viking.clip is walk\nwait 0.1");
        Assert.InRange(Viking.Position.X, 14.6f, 17.2f);
        Assert.Equal(2.8f, Viking.Position.Y, tolerance: 0.1f);
        Assert.True(Viking.Get<Body>()!.Velocity.X > 0);
        // Waiting for jump_4 first is needed: he is already in the walk clip, so a wait for walk
        // alone would end at once, still on the platform.
        Play("wait until viking.clip is jump_4\nwait until viking.clip is walk\nwait 0.1");
        Assert.InRange(Viking.Position.X, 27, 29);
        Assert.Equal(0, Viking.Position.Y, tolerance: 0.1f);
        Assert.True(Viking.Get<Body>()!.Velocity.X < 0);
    }

    [Fact]
    public void HerChildrenHopBetweenTheWallsCostAPipAndFallToTheMaces()
    {
        Meet();
        Play(ON_THE_PLATFORM);
        // Her fall is what sets the children hopping, so the test brings it about directly.
        Mother.Hurt(Mother.currentHp);
        Session.TickUntil(() => Scene.FindAll<ObjectBossVikingChild>().Any(pup => pup.IsHopping), what: "the children");
        Play("wait 1");
        List<ObjectBossVikingChild> pups = Scene.FindAll<ObjectBossVikingChild>();

        // Down among them, a touch costs a pip.
        GameController.UpdateHealth(5, checkMaxHealth: false);
        Play("jump right until x > 22.4\nwait until grounded\nright until x > 26.5\nwait until hurts > 0");
        Assert.True(Hurts[0].Culprit.StartsWith("pup"), Hurts[0].ToString());

        // Two drops of the floor maces on the first that comes under one, and it is gone, with its keys.
        List<string> keys = [];
        // Starts listening only now, so the keys are those of the drops and of the child's end.
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add(key));
        ObjectBossVikingChild pup = pups[0];
        for (int drop = 0; drop < 2; drop++)
        {
            // Waits on pups[0] alone until it is within 0.5 of one of the two maces: at x 9.3 it
            // is 0.3 off and the mace falls, at 10.2 it is 0.6 off and the wait goes on.
            Session.TickUntil(() =>
                MathF.Abs(pup.Position.X - 9.6f) < 0.5f || MathF.Abs(pup.Position.X - 30.4f) < 0.5f
            );
            GameController.DoTrigger("pound-floor", true, null);
            // Leaves time for the blow to land before the next pass; otherwise the child could
            // still be in range and the second trigger would follow immediately.
            Play("wait 1.8");
        }
        Play("wait 1.5");
        Assert.True(pup.IsGone);
        Assert.Contains("pup-down", keys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFjordsVikingFallsWithBoostsOrAfterARevival(bool boosted) =>
        WinBoostedOrRevived(
            FJORD,
            boosted,
            ON_THE_JETTY
                + "\nwait until viking.y > 2.5 and viking.vx > 0.5 and viking.x > 54.9 and viking.x < 55.5"
                + "\nroll to 61.4\nroll to 60\nwait 1.5",
            backToTheFight: ""
        );

    [Fact]
    public void TheFjordsVikingThrowsTheBallOffWhereverHeIsAndOnlyTheMacesHurtHim()
    {
        StartLevel(FJORD);
        ObjectBossViking viking = AnyBoss<ObjectBossViking>();
        // Chooses the side of him that faces the middle of the jetty at x 60. With his centre at
        // 62 it is -1, so the ball starts at 60.3 and flies right at him; at 55 it starts at 56.7
        // and flies left.
        float Side() => viking.center.Position.X > 60 ? -1 : 1;
        Vector2 Beside() => viking.center.Position + new Vector2(1.7f * Side(), 0);
        // Adds his own velocity, so that the ball closes in at 8 whether he stands, walks or
        // leaps.
        Vector2 Against() => viking.Get<Body>()!.Velocity + new Vector2(-8 * Side(), 0);
        Vector2 OnTheJetty() => new(60, 3.3f);
        // The route up to its first click on the button is replayed here, which leaves the dialog
        // open for the entrance; the second moment closes it.
        AssertMoments(
            new("his entrance", Playing(RouteOf(FJORD).Split(CLOSE)[0] + "\nwait 1"), Beside, 0, 0)
            {
                Velocity = Against,
            },
            new("his walk", Playing($"{CLOSE}\nwait until input\nwait until viking.clip is walk"), Beside, 1, 0)
            {
                Velocity = Against,
            },
            new("his crouch", Playing("wait until viking.clip is jump_1"), Beside, 1, 0) { Velocity = Against },
            new("his leap", Playing("wait until viking.clip is jump_3"), Beside, 1, 0) { Velocity = Against },
            new(
                "a mace",
                () =>
                {
                    // Waits until he is up on the jetty and past 55.2, then fires the mace's key
                    // by hand, while the ball stands at x 60 and so takes no part in the hit.
                    Play("wait until viking.clip is walk and viking.y > 2.5 and viking.x > 55.2");
                    GameController.DoTrigger("pound-jetty", true, null);
                },
                OnTheJetty,
                0,
                1
            )
            {
                Ticks = 45,
            },
            new("his walk on", Playing("wait until viking.clip is walk\nwait 0.5"), Beside, 1, 0)
            {
                Velocity = Against,
            },
            Fall(viking, Beside, Against)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHallsFamilyFallsWithBoostsOrAfterARevival(bool boosted) =>
        WinBoostedOrRevived(
            HALL,
            boosted,
            ON_THE_GALLERY + "\nwait until mother.vx > 0 and mother.x > 68.4\nroll to 67\nroll to 61.2\nwait 1.5",
            backToTheFight: ""
        );

    // The children outlive a revival, and still hold their gates shut until the maces get them.
    [Fact]
    public void HerChildrenHopOnThroughARevivalAndTheHallIsStillWon()
    {
        string route = RouteOf(HALL);
        // Cuts the route at a comment inside it, so that text is part of this test: if it is
        // reworded, IndexOf gives -1 and the slices below throw.
        int children = route.IndexOf("# Her children", StringComparison.Ordinal);
        StartLevel(HALL);
        Play(route[..children]);
        // The list is kept across the death and revival, so the later count is of these same
        // children and not of newly made ones.
        List<ObjectBossVikingChild> pups = Scene.FindAll<ObjectBossVikingChild>();
        Assert.Equal(2, pups.Count(pup => pup.IsHopping));

        DieAndRevive();
        // Puts the ball back on the gallery, as the second half of the route is played from there.
        Play(ON_THE_GALLERY + "\nwait 2");
        Assert.Equal(2, pups.Count(pup => pup.IsHopping));
        Assert.All(Scene.FindAll<ObjectDoor>().Where(door => door.Position.X > 75), door => Assert.False(door.IsOpen));

        Play(route[children..]);
        Assert.True(Won);
        Assert.Equal(3, Stars);
    }

    [Fact]
    public void InTheHallEachOfTheFamilyHurtsTheBallAndOnlyTheMacesHurtThem()
    {
        StartLevel(HALL);
        ObjectBossViking viking = AnyBoss<ObjectBossViking>();
        ObjectBossVikingMother mother = AnyBoss<ObjectBossVikingMother>();
        // Stays null until the last moment's setup finds a hopping child; the moments themselves
        // are built before that.
        ObjectBase? pup = null;
        static float Side(ObjectBase actor) => actor.center.Position.X > 60 ? -1 : 1;
        // Takes a function and not an actor so that it is called only when the moment runs.
        // Passing the child itself would pass the null it holds while the list is being built.
        static Func<Vector2> Beside(Func<ObjectBase> actor) =>
            () => actor().center.Position + new Vector2(1.6f * Side(actor()), 0);
        static Func<Vector2> Against(Func<ObjectBase> actor) =>
            () => actor().Get<Body>()!.Velocity + new Vector2(-8 * Side(actor()), 0);
        Vector2 OnTheBank() => new(44, 3.7f);
        AssertMoments(
            new("her entrance", Playing(RouteOf(HALL).Split(CLOSE)[0] + "\nwait 1"), Beside(() => mother), 0, 0)
            {
                Velocity = Against(() => mother),
            },
            new("her walk", Playing($"{CLOSE}\nwait until input\nwait 1"), Beside(() => mother), 1, 0)
            {
                Velocity = Against(() => mother),
            },
            new(
                "his walk",
                Playing("wait until viking.clip is walk and abs(viking.x - mother.x) > 5"),
                Beside(() => viking),
                1,
                0
            )
            {
                Velocity = Against(() => viking),
            },
            new(
                "a mace on her",
                () =>
                {
                    // She must be walking right past 70.2 while he is more than 3 away from both
                    // 71.2 and 48.9, so that the one hit counted is hers.
                    Play(
                        "wait until mother.vx > 0 and mother.x > 70.2 and abs(viking.x - 71.2) > 3 and abs(viking.x - 48.9) > 3"
                    );
                    GameController.DoTrigger("pound-walls", true, null);
                },
                OnTheBank,
                0,
                1
            )
            {
                Ticks = 45,
            },
            new("her walk on", Playing("wait until mother.clip is walk\nwait 1.5"), Beside(() => mother), 1, 0)
            {
                Velocity = Against(() => mother),
            },
            Fall(mother, Beside(() => mother), Against(() => mother)),
            new(
                "a child's hop",
                () =>
                {
                    Session.TickUntil(() => Scene.FindAll<ObjectBossVikingChild>().Any(child => child.IsHopping));
                    Play("wait 1");
                    pup = Scene.FindAll<ObjectBossVikingChild>().First(child => child.IsHopping);
                },
                Beside(() => pup!),
                1,
                0
            )
            {
                Velocity = Against(() => pup!),
            }
        );
    }

    // Every mace hangs clear of his jumps, whichever way he goes round: left alone, he is never hurt.
    [Theory]
    [InlineData("bossvikings", -1)]
    [InlineData("bossvikings", 1)]
    [InlineData(FJORD, -1)]
    [InlineData(FJORD, 1)]
    [InlineData(HALL, -1)]
    [InlineData(HALL, 1)]
    public void LeftAloneTheVikingGoesRoundUnhurt(string level, int facing)
    {
        // Single throws unless exactly one route bears the level's name; the level's yaml is then
        // taken from beside it.
        string route = Repository.Routes().Single(route => Path.GetFileName(route) == level + Route.EXTENSION);
        string yaml = File.ReadAllText(Repository.FullPath(Path.ChangeExtension(route, ".yaml")));
        // The searched text must match the yaml to the letter: Replace leaves an unmatched text as
        // it is, and the row for 1 would then just repeat the row for -1.
        StartYaml(yaml.Replace("name: viking, scale: [-1, 1]", $"name: viking, scale: [{facing}, 1]"));
        ObjectBossViking viking = AnyBoss<ObjectBossViking>();
        Play($"{RouteOf(level).Split(CLOSE)[0]}\n{CLOSE}\nwait until input");
        List<Vector2> ups = [];
        // Watches for 40 seconds of game time and stops at the first hit, so that his position in
        // the message below is where he was struck.
        for (int tick = 0; tick < 40 * Time.TicksPerSecond && viking.currentHp == viking.health; tick++)
        {
            // The jump_1 clip lasts more than one tick, so a spot already noted is skipped and the
            // list holds one entry for each place he crouched.
            if (viking.spine.ClipName == "jump_1" && !ups.Contains(viking.Position))
                ups.Add(viking.Position);
            Tick();
        }
        Assert.True(
            viking.currentHp == viking.health,
            $"hurt at {viking.Position} after jumps from {string.Join(", ", ups)}"
        );
        // Guards against an empty pass: a viking who never jumped up from the floor would be
        // unhurt too, without having gone round.
        Assert.Contains(ups, up => up.Y < 0.5f);
    }

    /// <summary>
    /// Leaves the family past its entrance with the dialog closed and input returned, which the
    /// scripts for the platform rely on.
    /// </summary>
    void Meet()
    {
        StartLevel("bossvikings");
        Play($"right until not input\n{CLOSE}\nwait until input");
    }
}
