/*
 * Tests a boss that is hurt through the little ghosts he sends out: one of them dying costs him a
 * point and shrinks him, and light makes him stop and send no more. Yard places two lamp holders,
 * a lamp and the boss, and its argument says which holders the lamp may use; Meet goes on through
 * the entrance. Light is made by spawning a trigger zone with an ObjectEnergyBeanArea, without the
 * lamp. One test runs the content check on the holders instead of playing.
 */
using Vantorel.Game.Bosses;
using Vantorel.Game.Enemies.Flyers;
using Vantorel.Game.Level.Mechanisms.Lights;

namespace Vantorel.Game.Tests.Bosses;

public sealed class GhostBossTests : BossTest
{
    static ObjectBossGhost Ghost => Find<ObjectBossGhost>();

    [Fact]
    public void EachLittleGhostThatDiesCostsHimAPointAndAFifthOfHisSize()
    {
        Meet("holder-a, holder-b");
        ObjectBossGhost ghost = Ghost;
        float radius = ghost.Get<CircleCollider>()!.Radius;
        Assert.Equal(2, ghost.children.Count);

        // A monster of the level that is not one of his changes nothing.
        Entity stranger = Spawn("extends: ghost\nat: [12, 3]");
        Play("wait 0.1");
        stranger.Get<ObjectMonsterGhost>()!.Hurt(1);
        Play("wait 0.1");
        Assert.Equal(5, ghost.currentHp);

        // The dead leave the list, so index 0 is a living one each time; the short wait lets the
        // boss take the loss. Four deaths bring him from 5 to 1.
        for (int hit = 1; hit <= 4; hit++)
        {
            ghost.children[0].Get<ObjectMonsterGhost>()!.Hurt(1);
            Play("wait 0.1");
        }
        Assert.Equal(1, ghost.currentHp);
        // Each loss keeps 0.8 of the size at that moment, so four leave 0.8 to the fourth, about
        // 0.41, and not a fifth.
        Assert.Equal(radius * MathF.Pow(0.8f, 4), ghost.Get<CircleCollider>()!.Radius, 0.001f);
        // The last of each pair is replaced by two more at once.
        Assert.Equal(2, ghost.children.Count);
    }

    [Fact]
    public void InTheLightHeHidesHisFaceAndSendsNoMoreUntilItHasGone()
    {
        Meet("holder-a, holder-b");
        ObjectBossGhost ghost = Ghost;
        Entity light = Spawn(
            $"{{at: [{ghost.Position.X}, {ghost.Position.Y}], layer: zone, CircleCollider: {{radius: 2, isTrigger: true}}, ObjectEnergyBeanArea: {{}}}}"
        );
        Play("wait 0.2");
        Assert.Equal((ObjectBossGhost.BodyState.Stun, "shy"), (ghost.state, ghost.spine.ClipName));
        Assert.Equal(0, ghost.Get<Body>()!.Velocity.Length());

        // Loops over a copy, since children that die leave the boss's own list.
        foreach (Entity child in ghost.children.ToList())
            child.Get<ObjectMonsterGhost>()!.Hurt(1);
        // Outside the light a new pair would have come well within this time.
        Play("wait 0.6");
        Assert.Empty(ghost.children);

        light.Destroy();
        Play("wait 0.2");
        Assert.Equal((ObjectBossGhost.BodyState.Moving, 2), (ghost.state, ghost.children.Count));
    }

    [Fact]
    public void HisLittleGhostsHurtTheBallAndCostHimNothingWhenTheyDo()
    {
        Meet("holder-a, holder-b");
        Play("roll to 24.5\nwait until hurts > 0");
        Assert.Contains("ObjectMonsterGhost", Hurts[0].Culprit);
        // His points and his pair are both whole, so the blow did not count as a death.
        Assert.Equal((5, 2), (Ghost.currentHp, Ghost.children.Count));
    }

    [Fact]
    public void OnlyHisAwakeLittleGhostsHurtAndOnlyAWeepingOneCostsHimAPoint()
    {
        Yard("holder-a, holder-b");
        // Found with AnyBoss, as the first moment begins before he has shown himself.
        ObjectBossGhost ghost = AnyBoss<ObjectBossGhost>();
        // Looked up anew at each call, because the pair moves.
        Vector2 Child(int i) => ghost.children[i].Position;
        // Against the first, on its side away from the second.
        Vector2 ByTheFirst() => Child(0) + Vector2.Normalize(Child(0) - Child(1)) * 0.6f;
        AssertMoments(
            // He deals nothing himself, but his little ghosts may be about him.
            new("entrance", Playing("right until not input\nwait 1"), () => ghost.Position, null, 0),
            new("king", Playing("wait until input\nwait 0.2"), () => ghost.Position, null, 0),
            new("little ghost", Playing("wait 0.1"), ByTheFirst, 1, 0),
            new(
                "weeping little ghost",
                () =>
                {
                    // Halfway between the two, so that a zone with a radius of 4 reaches both as
                    // long as they are less than 8 apart.
                    Vector2 between = (Child(0) + Child(1)) / 2;
                    Spawn(
                        $"{{at: [{between.X}, {between.Y}], layer: zone, CircleCollider: {{radius: 4, isTrigger: true}}, ObjectEnergyBeanArea: {{}}}}"
                    );
                    Play("wait 0.1");
                },
                ByTheFirst,
                0,
                1
            ),
            Fall(ghost, () => ghost.Position, ballLoses: null)
        );
    }

    [Fact]
    public void ALampWithASingleHolderComesBackToIt()
    {
        Meet("holder-a");
        ObjectLamp lamp = Find<ObjectLamp>();
        Assert.Equal(Named("holder-a"), lamp.Entity.Parent);

        // The lamp goes out of play and returns; with one holder to choose from it must neither
        // wait for another nor lose its parent.
        Play("roll to lamp.x\nwait until not lamp.active\nwait until lamp.active");
        Assert.Equal(Named("holder-a"), lamp.Entity.Parent);
        Assert.Equal("off", lamp.Get<Rig>()!.ClipName);
    }

    [Theory]
    [InlineData("[holder-a, holder-b]", null)]
    [InlineData("[holder-a]", "at least two lamp holders")]
    [InlineData("[]", "at least two lamp holders")]
    public void TheCheckWantsTwoHoldersForHisLamp(string holders, string? problem)
    {
        LaunchHubs();
        ContentFile level = Options.Content.Put(
            "levels/bossghosted.yaml",
            "extends: level-spring\nground: [{sharp: [[-9, 0], [30, 0]]}]\npieces:\n"
                + "  - {ghost-lamp-holder: [4, 0.4], name: holder-a}\n  - {ghost-lamp-holder: [8, 0.4], name: holder-b}\n"
                + "  - {lamp-ghost: [4, 0.4], name: lamp, active: false}\n"
                + $"  - {{boss-ghost: [12, 5], keyExecute: exit, m_lamp: lamp, m_lampHolder: {holders}}}\n"
        );

        IReadOnlyList<ContentException> problems = ContentCheck.Run(level);

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, error => error.Message.Contains(problem) && error.Position.Line == 7);
    }

    void Meet(string holders)
    {
        Yard(holders);
        MeetBoss();
    }

    void Yard(string holders) =>
        StartYard(
            "{ghost-lamp-holder: [14, 0.4], name: holder-a}",
            "{ghost-lamp-holder: [25, 0.4], name: holder-b}",
            "{lamp-ghost: [14, 0.4], name: lamp, active: false, m_maxSizeLifeTime: 0.5, m_duration: 0.5}",
            $"{{boss-ghost: [26, 5.6], name: ghost, m_lamp: lamp, m_lampHolder: [{holders}], {NO_ITEMS}}}"
        );
}
