/*
 * Plays the wizard on a test yard, where he vanishes, reappears at one of his given targets and
 * casts stars unless the ball is near. The tests choose the targets, because their spacing decides
 * what can happen: far apart to see him move, close together so that the ball is near or far
 * wherever he appears. Meet builds the yard and goes on to the fight, scripts step by the names of
 * his clips, and the last theory runs the content check on a written level.
 */
using Vantorel.Game.Bosses;

namespace Vantorel.Game.Tests.Bosses;

public sealed class WizardBossTests : BossTest
{
    static ObjectBossWizard Wizard => Find<ObjectBossWizard>();

    static int Casts => Speakers.Current.TimesPlayed("wizard-cast");

    [Fact]
    public void HeAppearsElsewhereEachTimeAndHisStarsHurtTheBall()
    {
        Meet("[[20, 0], [24, 0], [28, 0]]");
        List<int> targets = [];
        for (int appearance = 0; appearance < 4; appearance++)
        {
            Play("wait until wizard.clip is tele_xuathien");
            targets.Add(Wizard.appearIndex);
            // Waits for the clip to end as well, or the next pass would count the same appearance
            // again.
            Play("wait until not wizard.clip is tele_xuathien");
        }
        // Pairs each target with its successor: 0, 2, 1, 0 gives (0, 2), (2, 1) and (1, 0), so a
        // target may return later but not twice running.
        Assert.All(targets.Zip(targets.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.True(Casts >= 3);
        // Needed before the check below, which an empty list would pass.
        Assert.NotEmpty(Hurts);
        Assert.All(Hurts, hurt => Assert.StartsWith("wizard-star ", hurt.Culprit));
    }

    [Fact]
    public void ABallThatWaitsNearMakesHimFleeWithoutCasting()
    {
        Meet("[[20, 0], [21, 0]]");
        Play("wait until wizard.clip is tele_xuathien\nroll to wizard.x - 2\nwait until wizard.clip is idle");
        // Taken once he stands idle with the ball 2 away, so an equal count when he vanishes means
        // that he did not cast in between.
        int casts = Casts;
        Play("wait until wizard.clip is tele_bienmat");
        Assert.Equal(casts, Casts);
    }

    [Fact]
    public void ATouchCostsHimOnePointAndTheBallNothing()
    {
        // The targets are half a unit apart, so a ball at 13.5 is at least 4.5 away from either
        // and he attacks instead of fleeing.
        Meet("[[18, 0], [18.5, 0]]");
        Play("wait until wizard.clip is tele_xuathien\nroll to 13.5\nwait until wizard.clip is attack");
        // Read just before the touch, since an earlier star may already have cost the ball
        // something.
        int health = Health;
        Play("roll to wizard.x\nwait until wizard.clip is tele_bienmat");
        Assert.Equal((4, health), (Wizard.currentHp, Health));
    }

    [Fact]
    public void OnlyHisStarsHurtAndATouchHurtsHimOnceWhileHeStandsThere()
    {
        StartYard(Yard("[[18, 0], [18.5, 0]]"));
        ObjectBossWizard wizard = AnyBoss<ObjectBossWizard>();
        Vector2 Middle() => wizard.center.Position;
        AssertMoments(
            new("entrance", Playing("right until not input\nwait 1"), Middle, null, 0),
            new(
                "stars",
                Playing("wait until input\nroll to 13\nwait until wizard.clip is attack"),
                () => Ball.Position,
                1,
                0
            )
            {
                Ticks = 180,
            },
            new("touch", Playing("wait until wizard.clip is idle"), Middle, 0, 1),
            new("touch again", Playing("wait 0.1"), Middle, 0, 0),
            new("vanish", Playing("wait until wizard.clip is tele_bienmat\nwait 0.3"), Middle, 0, 0),
            Fall(wizard, Middle)
        );
    }

    [Fact]
    public void WithASingleTargetHeComesBackToIt()
    {
        Meet("[[24, 0]]");
        Play("wait until wizard.clip is tele_xuathien\nwait until wizard.clip is idle");
        // He starts at x 26 in Yard, so being exactly at 24 shows that he really went to his
        // target.
        Assert.Equal(new Vector2(24, 0), Wizard.Position);
    }

    /// <summary>
    /// The check asks for two targets although a fight with one still runs, as the test above
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("teleportPositions: [[4, 0], [8, 0]]", null)]
    [InlineData("teleportPositions: [[4, 0]]", "at least two teleportPositions")]
    [InlineData("teleportPositions: [[4, 0], [8, 0]], view/: {rig: wizard-mute}", "tele_xuathien/appear")]
    public void TheCheckWantsTwoTargetsAndHisEntrance(string fields, string? problem)
    {
        LaunchHubs();
        Options.Content.Put("rigs/wizard-mute.yaml", "extends: boss-wizard\nclips: {tele_xuathien: {length: 0.7}}");
        // The boss is the fourth line of this yaml, and the problem must be reported at that line;
        // moving the pieces means changing the number below.
        ContentFile level = Options.Content.Put(
            "levels/bosswizarded.yaml",
            $"extends: level-spring\nground: [{{sharp: [[-9, 0], [30, 0]]}}]\npieces:\n  - {{boss-wizard: [6, 0], keyExecute: exit, {fields}}}\n"
        );

        IReadOnlyList<ContentException> problems = ContentCheck.Run(level);

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, error => error.Message.Contains(problem) && error.Position.Line == 4);
    }

    void Meet(string targets)
    {
        StartYard(Yard(targets));
        MeetBoss();
    }

    static string Yard(string targets) =>
        $"{{boss-wizard: [26, 0], name: wizard, teleportPositions: {targets}, {NO_ITEMS}}}";
}
