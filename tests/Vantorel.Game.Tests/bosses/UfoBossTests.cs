/*
 * Plays the ball against the saucer boss through its cycle of single drops, a fan of shots and
 * summoned bombs, where a ram from above costs it health. Tests reach a phase by waiting for its
 * clip, and DODGE brings the ball unhurt to the start of the summons, a little to the right of the
 * saucer. Meet and Yard take the bomb positions as raw text, so a test can slip further boss
 * fields in with them.
 */
using Vantorel.Game.Bosses.Ufo;

namespace Vantorel.Game.Tests.Bosses;

public sealed class UfoBossTests : BossTest
{
    /// <summary>Keeps rolling under its single shots, and then stands clear of its fan, which this low saucer keeps tight.</summary>
    const string DODGE = """
        repeat until ufo.clip is attack2
          if x < 19
            roll to 25
          else
            roll to 13
        roll to ufo.x + 3.6
        wait until ufo.clip is attack2_loop
        """;

    static ObjectBossUFO Ufo => Find<ObjectBossUFO>();

    static int Shots => Speakers.Current.TimesPlayed("ufo-shot");

    /// <summary>
    /// Looks at what is sounding now, not at how often it was played, so it turns false as soon as
    /// the call is cut off.
    /// </summary>
    static bool IsCalling => Speakers.Current.Playing.Any(sound => sound.Clip?.Key == "ufo-summon");

    [Fact]
    public void ItDropsTwoShotsThenFansFiveAndATouchBeforeTheSummonsOnlyHurtsTheBall()
    {
        Meet();
        Play("repeat until ufo.clip is attack2\n  roll to 25\n  roll to 13");
        Assert.Equal((2, 0), (Shots, Hurts.Count));

        // The jump runs the ball into the saucer during the fan. The culprit must therefore be the
        // saucer and not a bolt, and the count reaches 7 from two drops and five fan shots.
        Play("jump until hurts > 0\nwait until ufo.clip is attack2_loop");
        Assert.Contains("ObjectBossUFO", Hurts[0].Culprit);
        Assert.Equal((7, 3), (Shots, Ufo.currentHp));
    }

    [Theory]
    [InlineData("wait until hurts > 0", ObjectBossUFO.State.State_1)]
    [InlineData(
        "repeat until ufo.clip is attack2\n  roll to 25\n  roll to 13\nroll to ufo.x + 1\nwait until hurts > 0",
        ObjectBossUFO.State.State_2
    )]
    public void ItsDropsAndItsFanFindABallThatStandsStill(string route, ObjectBossUFO.State during)
    {
        Meet();
        Play(route);
        // Only the first word of the culprit is compared, and the state tells a drop from a shot
        // of the fan, since both are bolts.
        Assert.Equal(("ufo-bolt", during), (Hurts[0].Culprit.Split(' ')[0], Ufo.state));
    }

    [Fact]
    public void AQuickHitSilencesTheSummonsBlowsTheBombsAndSendsItHome()
    {
        Meet();
        Play(DODGE + "\nwait 0.5");
        Assert.True(IsCalling);

        // Jumps from 4 to the left, then steers back over the saucer in the air until it is hit or
        // the ball lands.
        Play("roll to ufo.x - 4\njump until y > 3\nrepeat until grounded or ufo.clip is hit\n  roll to ufo.x");
        Assert.Empty(Hurts);
        Assert.Equal((2, false, ObjectBossUFO.State.State_4), (Ufo.currentHp, IsCalling, Ufo.state));
        Play("wait until ufo-bomb.gone");

        Play("wait until ufo.clip is attack");
        // Home is the height of 4.5 at which Yard places the saucer.
        Assert.Equal(4.5f, Ufo.Position.Y, tolerance: 0.3f);
        Assert.False(IsCalling);
    }

    [Fact]
    public void EachBombLandsHalfASecondSoonerThanTheLastAndOneStompSpringsTheBall()
    {
        Meet("m_thirdStateTime: 30, spawnPositions: [[12, 1.9], [15, 1.9], [23, 1.9], [26, 1.9]]");
        Play(DODGE);
        List<ObjectUFOBomb> bombs = Scene.FindAll<ObjectUFOBomb>();
        float[] landed = new float[bombs.Count];
        int ticks = 0;
        Session.TickUntil(
            () =>
            {
                // The condition is also the clock, counting one tick per check. A zero in landed
                // means not down yet, which is unambiguous because the first check already counts
                // 1. A bomb whose top first shows at tick 180 is recorded as 3 seconds, and later
                // checks keep that value.
                ticks++;
                for (int i = 0; i < bombs.Count; i++)
                    landed[i] = landed[i] == 0 && bombs[i].Entity.Find("top")!.IsActive ? ticks / 60f : landed[i];
                return landed.All(time => time > 0);
            },
            what: "the bombs' landing"
        );
        // Rounds to tenths, so 2.96 counts as 3 and a few ticks of slack do not fail the test.
        Assert.Equal([3, 2.5f, 2, 1.5f], landed.Select(time => MathF.Round(time * 10) / 10));

        // Beside a bomb the ball is safe; under it, its shots find the ball; on it, the ball is sprung up.
        Play("roll to 13.5\nwait 2");
        Assert.Empty(Hurts);
        Play(
            "roll to 12\nwait until hurts > 0\nroll to 10.3\njump until y > 3\nrepeat until vy > 10 or grounded\n  roll to 12"
        );
        Assert.True(bombs[0].Hitted);
        // The one hurt is from the shots under the bomb, so the stomp itself cost nothing.
        Assert.Single(Hurts);
    }

    [Fact]
    public void EachAttackFindsTheBallAndOnlyARamAmongItsBombsHurtsIt()
    {
        StartYard(Yard());
        // The underside and the ram are tried in the same phase, from below and from above: rising
        // into the saucer hurts the ball, dropping onto it hurts the saucer. The ram must come
        // last of the two, because it ends the phase and leads to the way home.
        Vector2 under = new(0, -1.1f);
        AssertMoments(
            new("entrance", Playing("right until not input\nwait 1.5"), () => Ufo.Position, null, 0),
            new("hover", Playing("wait until input\nwait 0.2"), () => Ufo.Position, 1, 0),
            new("drop", Playing("wait until ufo.clip is attack"), () => new(Ufo.Position.X, 0.5f), 1, 0)
            {
                Ticks = 100,
            },
            new("fan", Playing("wait until ufo.clip is attack2"), () => new(Ufo.Position.X + 1, 0.5f), 1, 0)
            {
                Ticks = 90,
            },
            new("fan's ram", Playing("wait 0.1"), () => Ufo.Position, 1, 0),
            new("bomb", Playing("wait until ufo.clip is attack2_loop\nwait 3.2"), () => new(12, 0.5f), 1, 0)
            {
                Ticks = 120,
            },
            new("underside", Playing("wait 0.1"), () => Ufo.Position + under, 1, 0)
            {
                Velocity = () => new(0, 3),
                Ticks = 4,
            },
            new("ram among bombs", Playing("wait 0.1"), () => Ufo.Position + new Vector2(0, 1.3f), 0, 1)
            {
                Velocity = () => new(0, -4),
            },
            new("way home", Playing("wait 0.2"), () => Ufo.Position, 0, 0),
            Fall(Ufo, () => Ufo.Position)
        );
    }

    /// <summary>
    /// Each bomb drops half a second sooner than the one before, which limits how many fit.
    /// Starting from 3 seconds, the seventh is left with 3 - 6 × 0.5 = 0; with m_bombMoveTime at 1,
    /// the third already is.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("spawnPositions: [[1, 1], [2, 1], [3, 1], [4, 1], [5, 1], [6, 1], [7, 1]]", "bomb 7 would drop in 0 s")]
    [InlineData("m_bombMoveTime: 1, spawnPositions: [[1, 1], [2, 1], [3, 1]]", "bomb 3 would drop in 0 s")]
    [InlineData("view/: {rig: ufo-mute}", "no event 'attack/attack'")]
    public void TheCheckFindsASaucerThatWouldHangItsFight(string fields, string? problem)
    {
        // Redefines the attack clip with a length and no events, which the last row needs for its
        // missing event.
        Options.Content.Put("rigs/ufo-mute.yaml", "extends: boss-ufo\nclips:\n  attack: {length: 1.2}");
        // Adds a valid position only to rows without their own, so the key is not written twice
        // and no row fails for lack of bombs.
        string positions = fields.Contains("spawnPositions") ? "" : "spawnPositions: [[5, 1]],";
        AssertTheCheckFinds(
            problem,
            $"{{boss-ufo: [9, 5], keyExecute: exit, centerMap: [9, 3], {positions} {fields}}}"
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItsArenaIsWonWithBoostsOrAfterARevival(bool boosted) => WinBoostedOrRevived("ufo_bossufo", boosted);

    void Meet(string bombs = "spawnPositions: [[12, 1.9], [26, 1.9]]")
    {
        StartYard(Yard(bombs));
        MeetBoss();
    }

    /// <summary>
    /// The bombs stand 7 to either side of the saucer at 19; the bomb moment above relies on the
    /// one at 12.
    /// </summary>
    static string Yard(string bombs = "spawnPositions: [[12, 1.9], [26, 1.9]]") =>
        $"{{boss-ufo: [19, 4.5], name: ufo, keyExecute: exit, centerMap: [19, 3.4], {bombs}, {NO_ITEMS}}}";
}
