/*
 * Plays fights against the mole boss on a test yard and checks its round of throws, walk, gem
 * burst and dash, who is hurt by which of its parts, and what the content check says about a badly
 * placed mole. Perched writes the boss as a line of level yaml, Meet starts the yard with it and
 * brings the ball to the fight, and then play scripts address the mole by its name while
 * assertions read the live object through Mole. The test of moments calls StartYard itself,
 * because its first moment lies in the entrance, before the fight.
 */
using Vantorel.Game.Bosses.Underground;
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Tests.Bosses;

public sealed class UndergroundBossTests : BossTest
{
    /// <summary>
    /// Steers the ball in the air: the roll is repeated with a fresh mole.x, so the ball still
    /// comes down on the head if the mole moves. The loop ends on landing or once the hit shows as
    /// the idle2 clip.
    /// </summary>
    const string STOMP = """
        jump until y > 2.6
        repeat until grounded or mole.clip is idle2
          roll to mole.x
        """;

    static ObjectBossUnderground Mole => Find<ObjectBossUnderground>();

    /// <summary>
    /// Counts by entity name because the thrown ores are hurtful too and must not be mistaken for
    /// the circling gems.
    /// </summary>
    static int Gems => Scene.FindAll<ObjectEnemyBullet>().Count(bullet => bullet.Entity.Name == "mole-gem");

    [Fact]
    public void TwoThrowsAWalkDownAChargedBurstAndARunToTheSecondWallBeforeItDashesBack()
    {
        Meet(perch: 3);
        Play("roll to 2\nwait until mole.clip is run");
        Assert.Equal(2, Speakers.Current.TimesPlayed("mole-throw"));
        Play("wait until mole.vy < -1");
        Assert.Equal(4, Mole.Get<Body>()!.Velocity.Length(), tolerance: 0.01f);

        Play("wait until mole.clip is attack2\nwait 0.1");
        // Rounded to one decimal, so a height from about 0.25 to 0.35 passes as 0.3.
        Assert.Equal((3, 0.3f), (Gems, MathF.Round(Mole.Position.Y, 1)));

        // The first wall only turns it; the second sends it home, twice as fast, and clears its gems.
        Play("wait until mole.vx > 1");
        Assert.Equal(3, Gems);
        Play("wait until mole.vy > 1");
        Assert.Equal((0, 8f), (Gems, MathF.Round(Mole.Get<Body>()!.Velocity.Length())));
        Play("wait until mole.clip is attack1");
        // The point is the perch that Perched wrote, x 24 at the height 3 given to Meet, so the
        // mole must be home before it throws again.
        Assert.InRange(Vector2.Distance(new(24, 3), Mole.Position), 0, 0.3f);
    }

    [Fact]
    public void ItsHeadCanBeHitAtAnyTimeButNotTwiceInARowAndItsBodyHurts()
    {
        // A perch of 0.6 hangs the mole low enough for a ball rolling along the floor to run into
        // its body.
        Meet(perch: 0.6f, "m_firstSkillDuration: 20");
        Play("right until hurts > 0\nleft for 0.4");
        Assert.Single(Hurts);

        Play("wait 1.5\nroll to mole.x - 3.2\n" + STOMP);
        // Health starts at 3, so 2 is one stomp, and the hurt count still at 1 shows that landing
        // on the head cost the ball nothing.
        Assert.Equal((1, 2), (Hurts.Count, Mole.currentHp));
        // Dazed, it is neither hit nor hurtful.
        Play("right for 0.8");
        Assert.Equal((1, 2, "idle2"), (Hurts.Count, Mole.currentHp, Mole.spine.ClipName));
        // The stomp counts again only after idle has replaced idle2; this one takes the health
        // from 2 to 1.
        Play("wait until mole.clip is idle\nroll to mole.x - 3.2\n" + STOMP);
        Assert.Equal(1, Mole.currentHp);
    }

    [Fact]
    public void ItsThrowsFindABallThatStandsStill()
    {
        Meet(perch: 3);
        Play("wait until hurts > 0");
        Assert.StartsWith("mole-ore", Hurts[0].Culprit);
    }

    [Fact]
    public void ItsCirclingGemsHurtABallBesideItOnTheFloor()
    {
        // Its throws crawl, so that only the gems can reach the ball, which stands clear of its body.
        Meet(perch: 3, "m_bulletSpeed: 0.05");
        Play("roll to 22\nwait until hurts > 0");
        // A gem rides on the mole, so the hit is told as its own bullet's.
        Assert.Equal(("attack2", "mole (ObjectEnemyBullet"), (Mole.spine.ClipName, Hurts[0].Culprit.Split(',')[0]));
    }

    [Fact]
    public void ItsBodyAndThrowsHurtAndItsHeadIsHurtOnceUntilItIsBackUp()
    {
        StartYard(Perched(3));
        ObjectBossUnderground mole = AnyBoss<ObjectBossUnderground>();
        // Local functions rather than values, so that the place is read from the mole when a
        // moment begins and follows it as it moves.
        Vector2 Above() => mole.Entity.Find("head")!.Get<CircleCollider>()!.Bounds.Center + new Vector2(0, 1.4f);
        Vector2 Beside() => mole.Position + new Vector2(-1.8f, 0.6f);
        Vector2 down = new(0, -6);
        // Order matters here: "head" and "dazed" use the same drop and the same short wait, and
        // only the hit just taken makes the second one count 0 instead of 1.
        AssertMoments(
            new("entrance", Playing("right until not input\nwait 1"), Above, null, 0) { Velocity = () => down },
            new("body", Playing("wait until input\nwait 0.2"), Beside, 1, 0) { Velocity = () => new(6, 0) },
            new("throw", Playing("wait until mole.clip is attack1"), () => new(mole.Position.X - 4, 0.5f), 1, 0)
            {
                Ticks = 90,
            },
            new("head", Playing("wait 0.1"), Above, 0, 1) { Velocity = () => down },
            new("dazed", Playing("wait 0.1"), Above, 0, 0) { Velocity = () => down },
            Fall(mole, Beside, () => new(6, 0))
        );
    }

    [Theory]
    [InlineData("[9, 3]", "", null)]
    [InlineData("[9, 3]", "view/: {rig: mole-mute}", "no event 'attack1/attack'")]
    // Off the end of the floor, or too high above it, its scramble down would head for the world's origin.
    [InlineData("[14, 3]", "", "no floor within 100 below its perch")]
    [InlineData("[9, 104]", "", "no floor within 100 below its perch")]
    public void TheCheckFindsAMoleThatWouldNeverThrowOrHasNoFloorBelow(string at, string fields, string? problem)
    {
        // Redefines attack1 with a length and no events, which is what the "no event" row needs.
        Options.Content.Put("rigs/mole-mute.yaml", "extends: boss-underground\nclips:\n  attack1: {length: 1}");
        AssertTheCheckFinds(
            problem,
            "{platform: [9, 0], width: 6}",
            $"{{boss-underground: {at}, keyExecute: exit, {fields}}}"
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItsArenaIsWonWithBoostsOrAfterARevival(bool boosted) =>
        WinBoostedOrRevived("underground_bossunderground", boosted);

    void Meet(float perch, string extra = "")
    {
        StartYard(Perched(perch, extra));
        MeetBoss();
    }

    /// <summary>
    /// The name is what scripts use in mole.x and the health of 3 is what the hit counts start
    /// from. A non-empty extra must be yaml fields without a leading comma, as the comma is added
    /// here.
    /// </summary>
    static string Perched(float perch, string extra = "") =>
        $"{{boss-underground: [24, {perch}], name: mole, health: 3, keyExecute: exit, {NO_ITEMS}{(extra == "" ? "" : ", " + extra)}}}";
}
