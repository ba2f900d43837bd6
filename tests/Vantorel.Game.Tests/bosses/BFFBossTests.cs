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
        Play("repeat until bff/sense.active\n  " + JUMP_HEARTS.Replace("\n", "\n  "));
        Assert.Equal((2, 4), (Speakers.Current.TimesPlayed("bff-kiss"), bff.currentHp));

        // She rolls at the ball, which stands its ground: the touch or the ring costs it, never her.
        Play("wait until bff.clip is cutscreen_shout");
        Play("wait until bff.clip is cutscreen_stun");
        Assert.Equal((4, ObjectBossBFF.State.Stun), (bff.currentHp, bff.state));
        Assert.NotEmpty(Hurts);

        int hurts = Hurts.Count;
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
        Options.Content.Put("rigs/bff-mute.yaml", $"extends: boss-bff\nclips: {{{clip}}}");
        ContentFile level = Options.Content.Put(
            "levels/bossmute.yaml",
            "extends: level-spring\nground: [{sharp: [[-9, 0], [30, 0]]}]\n"
                + "pieces: [{boss-bff: [5, 0], keyExecute: exit, view/: {rig: bff-mute}}]"
        );

        string found = string.Concat(ContentCheck.Run(level).Select(error => error.Message));

        Assert.Contains(missing, found);
    }

    ObjectBossBFF Meet(string kind)
    {
        StartYard($"{{{kind}: [27, 0], name: bff, {NO_ITEMS}}}");
        Play("right until not input\nwait until input\nroll to 15");
        return Find<ObjectBossBFF>();
    }
}
