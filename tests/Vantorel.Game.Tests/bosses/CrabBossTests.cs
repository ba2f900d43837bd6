/*
 * Fights the crab bosses, which are hurt through a trap and not by an ordinary ball's touch:
 * ONE_FALL leaves the button and presses it again, and the spikes take a point. Meet starts the
 * bosscrab level and closes its boost panel, after which the tests read the crab's clip, Phase and
 * health. The deep-sea kind has its own level file and a press that moves. The last test runs the
 * content check on small levels where one thing that the trap or the cutscenes need may be
 * missing.
 */
using Vantorel.Game.Bosses.Crabs;
using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Tests.Bosses;

public sealed class CrabBossTests : BossTest
{
    const string CLOSE = "click button-close";

    // One turn of the trap: off the button and on again, and wait for the crab to stand up after the spikes.
    const string ONE_FALL = """
        roll to 9
        roll to 10.5
        wait until crab.clip is fall_4
        wait until crab.clip is walk or crab.clip is rage
        """;

    static ObjectBossCrab Crab => Find<ObjectBossCrab>();

    /// <summary>
    /// In the revived case the stretch before the death is a real fall, so no hits are dealt by
    /// hand, and the empty way back lets the route go on straight from the save point.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItFallsWithBoostsOrAfterARevival(bool boosted) =>
        WinBoostedOrRevived("bosscrab", boosted, ONE_FALL, backToTheFight: "");

    [Fact]
    public void ItHurtsTheBallThatTouchesItAndIsNotHurtByIt()
    {
        Meet();
        // The bound on x ends the run even if no touch costs anything, so that a miss fails at the
        // assertion.
        Play("jump right until grounded\nright until hurts > 0 or x > 28");
        Assert.Single(Hurts);
        Play("wait 1\njump right until grounded\nwait 2");
        Assert.Equal(Crab.health, Crab.currentHp);
    }

    [Fact]
    public void ItsBodyCostsAPipAndThreeOnItsLastMarchAndTheBallNeverHurtsIt()
    {
        Meet();
        ObjectBossCrab crab = Crab;
        // On the side it walks to, and closing in.
        float Ahead() => crab.Get<Body>()!.Velocity.X >= 0 ? 1 : -1;
        // Ahead is read when the moment comes: a crab walking left gives -1, so the ball lands 2.6
        // to its left and Closing sends it right at 6, head on.
        Vector2 Beside() => crab.center.Position with { Y = 0.9f } + new Vector2(Ahead() * 2.6f, 0);
        Vector2 Closing() => new(-Ahead() * 6, 0);
        Vector2 Above() => crab.center.Position + new Vector2(0, 2.6f);
        AssertMoments(
            new("walk", Playing("wait until crab.clip is walk\nwait 0.3"), Beside, 1, 0) { Velocity = Closing },
            new("stomp", Playing("wait 0.1"), Above, 1, 0) { Velocity = () => new(0, -6) },
            new(
                "last march",
                () =>
                {
                    // Back on the ledge by the button, to spring the trap.
                    crab.Hurt(crab.currentHp - 2);
                    Ball.Position = new(8, 3);
                    Play(ONE_FALL);
                    // ONE_FALL can end in the rage clip while Phase is still 0, so the march is
                    // awaited by its phase.
                    Session.TickUntil(() => crab.Phase == 1, what: "the last phase");
                    Play("wait 0.5");
                },
                Beside,
                3,
                0
            )
            {
                Velocity = Closing,
            },
            Fall(crab, Beside, Closing)
        );
    }

    [Fact]
    public void OnlyTheEndOfItsOwnCutsceneSendsItOnItsLastMarch()
    {
        Meet();
        ObjectBossCrab crab = Crab;
        // A cutscene's end that comes before the crab has raged must not be taken for the end of
        // its rage.
        CutSceneController.Finish();
        Play("wait until crab.vx > 0.5");
        Assert.Equal(0, crab.Phase);

        crab.Hurt(crab.currentHp - 2);
        Play(ONE_FALL);
        // The fall takes it from 2 to 1, and the rage has begun but not ended: Phase turns to 1
        // only after it.
        Assert.Equal((1, 0, 1), (crab.currentHp, crab.Phase, Speakers.Current.TimesPlayed("crab-rage")));

        Session.TickUntil(() => crab.Phase == 1, what: "the last phase");
        Play("wait 1");
        Assert.Equal(3, crab.Entity.GetInChildren<MonsterDamgeable>()!.Damage);
        Assert.True(crab.Get<Body>()!.Velocity.X > 0);
    }

    [Fact]
    public void ABigBallRollsThroughItAndCrushesIt()
    {
        Meet();
        Spawn($"{{extends: giant-berry, at: [{Ball.Position.X + 1}, 3.5]}}");
        Play("right until x > 9.5\njump right until grounded\nright until crab.clip is dead\nwait until stars = 3");
        Assert.Equal((3, 0), (Stars, Hurts.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeepSeaCrabMovesItsPlateAndLobsTwoBombsAtTheBall(bool behindThePost)
    {
        string level = File.ReadAllText(Repository.FullPath("tests/levels/bosses/bosscrabnew.yaml"));
        // Turning the block's line into a YAML comment takes away the post that the ball shelters
        // behind.
        StartYaml(behindThePost ? level : level.Replace("- {block:", "# "));
        Entity press = Named("press");
        Play($"right until not input\n{CLOSE}\nwait until input\nright until x > 11\nroll to press.x");
        Play("wait until crab.clip is fall_4\nroll to 10.6\nwait 0.6");
        Assert.False(press.IsActiveSelf);

        Play("wait until crab.clip is cutscreen_boom_L\nwait until crab.clip is walk\nwait 1");
        Assert.Equal(2, Speakers.Current.TimesPlayed("crab-throw"));
        // All is true of an empty list, so without the post at least one hurt must come from a
        // bomb, and with it none may.
        Assert.Equal(behindThePost, Hurts.All(hurt => !hurt.Culprit.Contains("MonsterBomb")));
        Play("wait until press.active");
        Assert.InRange(press.Position.X, 12.5f, 15);
    }

    [Theory]
    [InlineData("boss-crab", "", "{spikes: [18, -3.5], width: 4}", null)]
    [InlineData("boss-crab", "", "{spikes: [30, -3.5], width: 4}", "no spikes")]
    [InlineData("boss-crab", "", "{spikes: [18, 1], width: 4}", "no spikes")]
    [InlineData("boss-crab", "m_keyCutscene: rage", "{spikes: [18, -3.5], width: 4}", "no cutscene")]
    [InlineData("boss-crab-new", "m_press: button", "{spikes: [18, -3.5], width: 4}", null)]
    [InlineData(
        "boss-crab-new",
        "m_press: button, view/: {rig: boss-crab-old}",
        "{spikes: [18, -3.5], width: 4}",
        "no event"
    )]
    public void TheCheckFindsACrabThatWouldBeStranded(string kind, string fields, string spikes, string? problem)
    {
        LaunchHubs();
        Options.Content.Put(
            "rigs/boss-crab-old.yaml",
            "extends: boss-crab\nart: boss-crab-new\nclips: {cutscreen_boom_R: {length: 1}, cutscreen_boom_L: {length: 1}}"
        );
        // With two dollar signs a single brace is plain YAML and a double one takes a value; empty
        // fields leave a trailing comma, which a YAML flow mapping allows.
        string yaml = $$"""
            extends: level-spring
            pieces:
              - {{{kind}}: [24, 0], keyExecute: exit, m_keysExecuteHurt: [trap], {{fields}}}
              - {turn-button: [8, 0], name: button, m_key: trap}
              - {ground-moving: [18, 0], m_keyTrigger: trap, path: [[0, 0], [0, -3.5]]}
              - {{spikes}}
            """;
        IReadOnlyList<ContentException> problems = ContentCheck.Run(Options.Content.Put("levels/w_boss.yaml", yaml));

        Assert.True(problem is null == (problems.Count == 0), string.Join("\n", problems));
        Assert.All(problems, found => Assert.Contains(problem!, found.Message));
        // The boss's own piece, after the extends and pieces lines.
        Assert.All(problems, found => Assert.Equal(3, found.Position.Line));
    }

    void Meet()
    {
        StartLevel("bosscrab");
        Play($"right until not input\n{CLOSE}\nwait until input");
    }
}
