/*
 * Fights the two mushroom bosses, the baby and the daddy, whom the ball can hurt only while they
 * are stunned. Meet plays a level up to the boss's first roll, and Touch then puts the ball
 * against the boss and returns the pips lost, after which the test reads what the boss lost. The
 * tests of moments start the level themselves and hand Beside and Against to AssertMoments, which
 * calls them when a moment is reached. These helpers take 51 as the middle of the arena, so they
 * are tied to the layout of the two levels.
 */
using Vantorel.Game.Bosses;
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Tests.Bosses;

public sealed class MushroomBossTests : BossTest
{
    const string BABY = "autumn_bossmushroombaby";
    const string DADDY = "autumn_bossmushroomdaddy";

    [Fact]
    public void TheBabyHurtsOnEveryTouchUntilItHasComeDownStunnedAndABlowSendsItRollingAtOnce()
    {
        // It bounces high off its first landing, which is its second contact: it touched the wall as it took off.
        Meet(BABY, "baby", "m_maxBounceCount: 2, m_bounceMaterial: {bounciness: 0.9}");
        // Touch runs before currentHp is read, as a tuple is evaluated from left to right, so the
        // pair tells what one contact cost each side.
        Assert.Equal((1, 4), (Touch(), Boss.currentHp));
        float away = MathF.Sign(Ball.Position.X - Boss.Position.X);
        Assert.True(Ball.playerRigidbody.Velocity.X * away > 5, "the touch throws the ball off");

        // The clip changes while the baby is still in the air, and until it has come down a touch
        // must cost the ball as before.
        Play("wait until baby.clip is stun\nwait 0.15");
        Assert.True(Boss.Position.Y > 0.5f, "it is still in the air");
        Assert.Equal((1, 4), (Touch(), Boss.currentHp));

        // Near the ground with no fall left in it, so that this touch finds it landed and not
        // between two bounces.
        Play("wait until baby.y < 0.01 and baby.vy > -0.1\nwait 0.6");
        Assert.Equal((0, 3), (Touch(), Boss.currentHp));
        Assert.Equal("skill_1", Boss.spine.ClipName);
    }

    [Fact]
    public void TheBabyTakesOffAtTheSecondWallHurtsInFlightAndIsStunnedAtTheFourthBounce()
    {
        Meet(BABY, "baby");
        int shakes = 0;
        Listen(GameController.shakeCameraEvent, () => shakes++);
        Play("wait until baby.clip is skill_2_1");
        Assert.Equal(2, shakes);

        Play("wait until baby.vy > 1");
        Assert.Equal((1, 4), (Touch(), Boss.currentHp));

        Play("wait until baby.clip is stun");
        // The four bounces shake the camera on top of the two walls, and they alone have the
        // bounce's sound.
        Assert.Equal((2 + 4, 4), (shakes, Speakers.Current.TimesPlayed("baby-bounce")));
    }

    // A quick leap on to a ledge just under its aim is over, with the body at rest, before the landing is awaited:
    // it must still come down stunned.
    [Fact]
    public void TheDaddyLandsFromALeapThatEndsAtRestAndCanBeHurt()
    {
        // Its own level, as the ledge has to be where the leap ends: a pit from 8 to 32 with a
        // one-way platform at 24, 2.4 above the floor.
        StartYaml(
            """
            extends: level-spring
            bounds: [-30, -20, 100, 40]
            ground: [{sharp: [[-40, 12], [8, 12], [8, 0], [32, 0], [32, 12], [60, 12]], decor: false}]
            pieces:
              - {platform-one-way: [24, 2.4], width: 4}
              - {boss-mushroom-daddy: [14, 0], name: daddy, keyExecute: exit, scale: [-0.85, 0.85], m_jumpDuration: 0.1, visibleRange: 20,
                 itemDamage: {active: false}, itemHealth: {active: false}}
            """
        );
        MainModel.gameInfo.health = 50;
        Ball.Position = new(10, 0.5f);
        Play("wait until not input\nwait until input\nwait until daddy.clip is skill_1_3");
        // Set under the ledge before he leaps, so that his aim carries him over it.
        Ball.Position = new(24, 0.5f);

        Play("wait until daddy.clip is stun");
        Assert.Equal(2.4f, Boss.Position.Y, tolerance: 0.1f);
        // Only from above will do here: from the side, Touch would reckon with an arena whose
        // middle is at 51.
        Touch(fromAbove: true);
        Assert.Equal(5, Boss.currentHp);
    }

    /// <summary>
    /// Half is counted after the blow: 3 left of 4, or of 5, is more than half and he rolls, while
    /// 2 of 4 and 3 of 6 are half and he shoots.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "skill_1_1")]
    [InlineData(4, 1, "skill_3")]
    [InlineData(5, 1, "skill_1_1")]
    [InlineData(6, 2, "skill_3")]
    public void TheDaddyShootsAfterABlowOnceHeIsDownToHalfHealth(int health, int earlier, string next)
    {
        Meet(DADDY, "daddy", $"health: {health}");
        Boss.Hurt(earlier);
        Play("wait until daddy.clip is stun");
        Touch(fromAbove: true);

        Assert.Equal((health - earlier - 1, next), (Boss.currentHp, Boss.spine.ClipName));
    }

    [Fact]
    public void TheDaddysVolleysAreTwoOfFourSporesAndAStunThatRunsOutStillLetsHimShoot()
    {
        Meet(DADDY, "daddy", "health: 4");
        Boss.Hurt(2);
        // Nothing touches him here, so the stun has to end by itself.
        Play("wait until daddy.clip is stun\nwait until daddy.clip is skill_3");
        Play("wait until bullet-spore.exists");
        // One spore is enough to end the wait, so the rest of the volley gets two ticks to appear.
        Tick(2);
        Assert.Equal(4, Scene.FindAll<ObjectBulletMushroom>().Count);

        Play("wait until not daddy.clip is skill_3");
        Assert.Equal(2, Speakers.Current.TimesPlayed("daddy-puff"));
    }

    [Fact]
    public void ASporeLobbedFromALedgeGoesOnDownToTheGround()
    {
        StartWith("{bullet-spore: [0, 20]}");
        // A bare entity does for the boss, since the spore is only given its owner and the mouth
        // to start from, which is at (11, 6.8).
        Entity boss = Spawn("{at: [10, 6], children: {mouth: {at: [1, 0.8]}}}");
        ObjectBulletMushroom spore = Find<ObjectBulletMushroom>();
        spore.Init(boss.Find("mouth")!, boss);

        // TickUntil returns the ticks it took: fewer than 90 would be too soon for a fall past the
        // height of the throw and down to the ground.
        Assert.InRange(Session.TickUntil(() => spore.IsGone, what: "the spore's burst"), 90, 150);
    }

    [Fact]
    public void TheDaddyCostsAPipWhenTouchedOutOfHisStun()
    {
        Meet(DADDY, "daddy");
        Assert.Equal((1, 6), (Touch(), Boss.currentHp));

        Play("wait until daddy.clip is skill_2_5");
        Assert.Equal((1, 6), (Touch(), Boss.currentHp));
    }

    [Fact]
    public void TheBabyHurtsAsItRollsAndFliesAndIsHurtOnlyOnceItLiesStunned()
    {
        StartLevel(BABY);
        Boss.itemDamage.active = Boss.itemHealth.active = false;
        AssertMoments(
            new("disguise", Playing(Approach(BABY)), Beside, null, 0) { Velocity = Against },
            new("roll", Playing("wait until input\nwait until baby.clip is skill_1\nwait 0.3"), Beside, 1, 0)
            {
                Velocity = Against,
            },
            new("flight", Playing("wait until baby.clip is skill_2_2\nwait until baby.vy > 1"), Beside, 1, 0)
            {
                Velocity = Against,
            },
            new(
                "stun",
                Playing("wait until baby.clip is stun\nwait until baby.y < 0.01 and baby.vy > -0.1\nwait 0.3"),
                Beside,
                0,
                1
            )
            {
                Velocity = Against,
            },
            new("roll on", Playing("wait 0.1"), Beside, 1, 0) { Velocity = Against },
            Fall(Boss, Beside, Against)
        );
    }

    [Fact]
    public void TheDaddyHurtsInEachOfHisMovesAndIsHurtOnlyInHisStun()
    {
        StartLevel(DADDY);
        Boss.itemDamage.active = Boss.itemHealth.active = false;
        // Down to half his health, he shoots after each stun.
        Boss.Hurt(Boss.health / 2);
        // Set by the leap's first step and read by its second: he comes down where the ball was
        // when that clip began, and the ball must be there again after any blow has been waited
        // out.
        Vector2 aim = default;
        AssertMoments(
            new("disguise", Playing(Approach(DADDY)), Beside, null, 0) { Velocity = Against },
            new("roll", Playing("wait until input\nwait until daddy.clip is skill_1_2\nwait 0.3"), Beside, 1, 0)
            {
                Velocity = Against,
            },
            new(
                "leap",
                () =>
                {
                    Play("wait until daddy.clip is skill_2_2");
                    aim = Ball.Position;
                },
                () => aim,
                1,
                0
            )
            {
                // The flight and the landing take far longer than the usual 12 ticks.
                Ticks = 90,
            },
            new("stun", Playing("wait until daddy.clip is stun"), Beside, 0, 1) { Velocity = Against },
            new("volley", Playing("wait until daddy.clip is skill_3"), Beside, 1, 0) { Velocity = Against },
            new(
                "spore",
                Playing("wait until bullet-spore.exists\nwait 0.8"),
                () => Find<ObjectBulletMushroom>().Position,
                1,
                0
            ),
            Fall(Boss, Beside, Against)
        );
    }

    [Theory]
    [InlineData(BABY, false)]
    [InlineData(BABY, true)]
    [InlineData(DADDY, false)]
    [InlineData(DADDY, true)]
    public void AMushroomFallsWithBoostsOrAfterARevival(string level, bool boosted) =>
        WinBoostedOrRevived(level, boosted);

    /// <summary>
    /// The last piece stands at 43, in the gap between grounds that end at 40 and begin at 46.
    /// </summary>
    [Theory]
    [InlineData("{boss-mushroom-baby: [20, 0], keyExecute: exit}", null)]
    [InlineData("{boss-mushroom-baby: [20, 0], keyExecute: exit, m_moveSpeed: 0}", "m_moveSpeed")]
    [InlineData("{boss-mushroom-baby: [20, 0], keyExecute: exit, m_bounceMaterial: null}", "m_bounceMaterial")]
    [InlineData("{boss-mushroom-daddy: [20, 0], keyExecute: exit, m_stunTime: 0}", "m_stunTime")]
    [InlineData("{boss-mushroom-daddy: [20, 0], keyExecute: exit, m_groundLayer: [fence]}", "m_groundLayer")]
    [InlineData("{boss-mushroom-daddy: [20, 0], keyExecute: exit, m_bulletPrefab: bullet-iron}", "no spore")]
    [InlineData("{boss-mushroom-daddy: [20, 0], keyExecute: exit, view/: {rig: bare-daddy}}", "skill_3/shoot")]
    [InlineData("{boss-mushroom-daddy: [43, 8], keyExecute: exit}", "no ground under it")]
    public void TheCheckRefusesAMushroomThatWouldHangOrStrand(string piece, string? problem)
    {
        LaunchHubs();
        Options.Content.Put("rigs/bare-daddy.yaml", "extends: boss-mushroom-daddy\nclips:\n  skill_3: {length: 1}\n");
        string yaml = $$"""
            extends: level-spring
            ground: [{sharp: [[-40, 8], [10, 8], [10, 0], [30, 0], [30, 8], [40, 8]], decor: false}, {sharp: [[46, 0], [60, 0]]}]
            pieces: [{{piece}}]
            """;
        IReadOnlyList<ContentException> problems = ContentCheck.Run(Options.Content.Put("levels/w_boss.yaml", yaml));

        Assert.Equal(problem is null ? 0 : 1, problems.Count);
        // With no problem found the check has nothing to go through, so a null problem is never
        // read.
        Assert.All(problems, found => Assert.Contains(problem!, found.Message));
    }

    /// <summary>
    /// Overrides are put in behind the boss's name in the level's text, so the file must hold
    /// exactly that name and a comma, or Replace changes nothing and the boss keeps its own values.
    /// </summary>
    void Meet(string level, string name, string overrides = "")
    {
        if (overrides == "")
        {
            StartLevel(level);
        }
        else
        {
            string yaml = File.ReadAllText(Repository.FullPath($"content/levels/autumn/{level}.yaml"));
            StartYaml(yaml.Replace($"name: {name},", $"name: {name}, {overrides},"));
        }
        Boss.itemDamage.active = Boss.itemHealth.active = false;
        // The ball stands in the boss's way: it must not die of it.
        MainModel.gameInfo.health = 50;
        Play(Approach(level));
        Play($"wait until input\nwait until {name}.clip is {(name == "baby" ? "skill_1" : "skill_1_2")}");
    }

    /// <summary>The way over the marsh to the boss, as its level's route takes it, up to where the boss shows itself.</summary>
    static string Approach(string level) => RouteOf(level).Split("click button-close")[0];

    /// <summary>
    /// Beside the boss, on the side of the arena's middle, a little off it: so that the touch is a fresh one, even when the
    /// ball was against it before.
    /// </summary>
    static Vector2 Beside() =>
        Boss.center.Position + new Vector2((Boss.Get<CircleCollider>()!.Bounds.Width / 2 + 0.8f) * Side, 0);

    /// <summary>Closing in on the boss, as it moves.</summary>
    static Vector2 Against() => Boss.Get<Body>()!.Velocity + new Vector2(-8 * Side, 0);

    /// <summary>
    /// Left of the middle gives 1, right of it -1: with the boss at 55 the ball goes to its left
    /// and Against drives it right, back at the boss.
    /// </summary>
    static float Side => Boss.center.Position.X > 51 ? -1 : 1;

    /// <summary>Puts the ball against the boss, from the middle of its arena or from above, and tells how many pips that cost.</summary>
    int Touch(bool fromAbove = false)
    {
        // While the last blow still protects the ball a touch would cost 0, whatever the boss
        // does.
        Session.TickUntil(() => !MainModel.gameInfo.immortal, what: "the end of the ball's last blow");
        int health = Health;
        Vector2 middle = Boss.center.Position;
        float side = middle.X > 51 ? -1 : 1;
        Ball.Position = fromAbove ? middle + new Vector2(0, 2.2f) : middle + new Vector2(1.9f * side, 0);
        // It keeps up with the boss, and closes in on it.
        Ball.playerRigidbody.Velocity = Boss.Get<Body>()!.Velocity + (fromAbove ? new(0, -8) : new(-8 * side, 0));
        Tick(6);
        return health - Health;
    }
}
