/*
 * Plays fights against ObjectBossBFF, both as boss-bff and as boss-bff-clone, by route scripts in
 * a small yard. Meet brings the ball through the entrance for the tests that need a running fight,
 * while the test of moments starts from Yard alone, since the entrance is one of its moments. The
 * scripts call her bff whichever kind she is, as Yard gives both that name. One test plays nothing
 * and runs the content check on a level whose rig lacks an event.
 */
using Vantorel.Game.Bosses;

namespace Vantorel.Game.Tests.Bosses;

public sealed class BFFBossTests : BossTest
{
    // In the yard from 8 to 30, she starts at 27 and the ball waits at 15.
    const string JUMP_HEARTS =
        "if bullet-heart.exists and abs(bullet-heart.x - x) < 2.6 and grounded\n  jump until grounded";

    [Fact]
    public void TwoKissesThenSheHuntsTheBallBurstsAndCanBeHurtOnlyWhileDazed()
    {
        ObjectBossBFF bff = Meet("boss-bff");
        GameController.UpdateHealth(10, checkMaxHealth: false);
        // The replace indents the jump's own lines once more, so that the whole of it stays inside
        // the repeat.
        Play("repeat until bff/sense.active\n  " + JUMP_HEARTS.Replace("\n", "\n  "));
        Assert.Equal((2, 4), (Speakers.Current.TimesPlayed("bff-kiss"), bff.currentHp));

        // She rolls at the ball, which stands its ground: the touch or the ring costs it, never her.
        Play("wait until bff.clip is cutscreen_shout");
        Play("wait until bff.clip is cutscreen_stun");
        Assert.Equal((4, ObjectBossBFF.State.Stun), (bff.currentHp, bff.state));
        Assert.NotEmpty(Hurts);

        // Counted only now, as the burst has already cost the ball: the touch in her daze must add
        // nothing while it takes her from 4 to 3.
        int hurts = Hurts.Count;
        // She may have rolled past the ball, so its way to her is chosen by where she stopped.
        Play(
            bff.Position.X > Ball.Position.X
                ? "right until not bff.clip is cutscreen_stun"
                : "left until not bff.clip is cutscreen_stun"
        );
        Assert.Equal((3, ObjectBossBFF.State.Move, hurts), (bff.currentHp, bff.state, Hurts.Count));
    }

    [Fact]
    public void TheCloneIsDazedByHerOwnSecondKissAndBurstsWhenHit()
    {
        ObjectBossBFF clone = Meet("boss-bff-clone");
        Play("repeat until bff.clip is cutscreen_stun\n  " + JUMP_HEARTS.Replace("\n", "\n  "));
        Assert.False(clone.Entity.Find("sense")!.IsActive);

        Play("right until not bff.clip is cutscreen_stun");
        Assert.Equal(
            (3, ObjectBossBFF.State.Attack, "cutscreen_shout"),
            (clone.currentHp, clone.state, clone.spine.ClipName)
        );
        Play("wait until bff/ring.active\nwait until not bff/ring.active\nwait 0.1");
        Assert.Equal(ObjectBossBFF.State.Move, clone.state);
    }

    [Fact]
    public void AHeartThatOutlivesHerNeitherCharmsTheBallNorKeepsItsControls()
    {
        ObjectBossBFF bff = Meet("boss-bff");
        // One hurt and no input mean that the heart has hold of the ball, so she dies while its
        // charm is still at work.
        Play("wait until bullet-heart.exists\nwait until hurts = 1\nexpect not input");

        bff.Hurt(bff.currentHp);
        Play("wait 0.1");
        float x = Ball.Position.X;
        Play("wait 0.5\nexpect input");
        Assert.Equal(x, Ball.Position.X, 0.3f);
    }

    [Theory]
    [InlineData("cutscreen_kiss: {length: 1}", "cutscreen_kiss/attack")]
    [InlineData("cutscreen_shout: {length: 2, events: {1: attack}}", "cutscreen_shout/ready")]
    public void TheCheckWantsTheEventsThatSheWaitsFor(string clip, string missing)
    {
        LaunchHubs();
        // Each rig replaces one clip: the kiss comes without any event, the shout with its attack
        // but without ready.
        Options.Content.Put("rigs/bff-mute.yaml", $"extends: boss-bff\nclips: {{{clip}}}");
        ContentFile level = Options.Content.Put(
            "levels/bossmute.yaml",
            "extends: level-spring\nground: [{sharp: [[-9, 0], [30, 0]]}]\n"
                + "pieces: [{boss-bff: [5, 0], keyExecute: exit, view/: {rig: bff-mute}}]"
        );

        string found = string.Concat(ContentCheck.Run(level).Select(error => error.Message));

        Assert.Contains(missing, found);
    }

    [Fact]
    public void SheHurtsAsSheRollsKissesAndBurstsAndOnlyADazedTouchHurtsHer()
    {
        StartYard(Yard("boss-bff"));
        ObjectBossBFF bff = AnyBoss<ObjectBossBFF>();
        // The offset points to the yard's middle at 19: with her at 27 the sign is -1, so a by of
        // 2 sets the ball 2 to her left, and Closing adds 8 to the right on top of her own speed.
        Vector2 Beside(float by) => bff.center.Position + new Vector2(by * MathF.Sign(19 - bff.Position.X), 0);
        Vector2 Closing() => bff.Get<Body>()!.Velocity + new Vector2(8 * MathF.Sign(bff.Position.X - 19), 0);
        AssertMoments(
            new("entrance", Playing("right until not input\nwait 1"), () => Beside(2), null, 0) { Velocity = Closing },
            new("roll", Playing("wait until input\nwait 0.5"), () => Beside(2.2f), 1, 0) { Velocity = Closing },
            new("kiss", Playing("wait until bff.clip is cutscreen_kiss"), () => Beside(2.2f), 1, 0)
            {
                Velocity = Closing,
            },
            new("heart", Playing("wait until bullet-heart.exists"), () => Named("bullet-heart").Position, 1, 0),
            new(
                "burst",
                () =>
                {
                    // She rolls at the ball, and bursts once it is within her sense.
                    Play("wait until bff/sense.active");
                    Ball.Position = Beside(3) with { Y = 0.5f };
                    Play("wait until bff/ring.active");
                },
                () => Beside(2.6f) with { Y = 0.5f },
                1,
                0
            )
            {
                Ticks = 60,
            },
            new("daze", Playing("wait until bff.clip is cutscreen_stun"), () => Beside(2.2f), 0, 1)
            {
                Velocity = Closing,
            },
            Fall(bff, () => Beside(2.2f), Closing)
        );
    }

    /// <summary>
    /// Leaves the ball at 15 with the controls back and her fight begun, 12 short of where she
    /// started.
    /// </summary>
    ObjectBossBFF Meet(string kind)
    {
        StartYard(Yard(kind));
        Play("right until not input\nwait until input\nroll to 15");
        return Find<ObjectBossBFF>();
    }

    static string Yard(string kind) => $"{{{kind}: [27, 0], name: bff, {NO_ITEMS}}}";
}
