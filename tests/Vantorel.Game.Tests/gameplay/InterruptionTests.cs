/*
 * Plays short levels in which one sequence cuts in on another, then checks that input, pause
 * button, bars and music end up as they should. Open builds the level from content lines, and Play
 * runs a script of moves, waits and expectations. Stories start either when the ball reaches them
 * or when DoTrigger sends their cue, which lets a test choose the exact moment of the clash.
 */
using Vantorel.Game.Foundation.Transition;
using Vantorel.Game.Tests.Gameplay.Hud;

namespace Vantorel.Game.Tests.Gameplay;

/// <summary>Teleports, cutscenes and skips share the bars and the controls. None may strand what it cuts in on.</summary>
public sealed class InterruptionTests : HudTest
{
    const string STORY = "{cutscene-greeting: [3, 0], stopMusic: true}";
    /// <summary>
    /// Placed at x -25, away from the ball's run to the right, so it starts by its cue and not by
    /// touch.
    /// </summary>
    const string CUED_STORY = "{cutscene-greeting: [-25, 0], name: cued, triggerKey: cue}";

    /// <summary>
    /// The height of the top bar stands for both: 0 is fully open, and the skip test expects 540
    /// when shut.
    /// </summary>
    static float Bars => Find<SceneTransition>().Entity.Find("top")!.Require<Box>().Height;

    [Fact]
    public void AStoryThatCutsInOnATeleportLeavesTheBallDeliveredAndFree()
    {
        Open("{teleport-arch: [3, 0], m_destination: [50, 0.5]}", CUED_STORY);
        Play("right for 1");
        // The cue comes as the ball enters the arch at x 3, yet it must still arrive near x 50.
        GameController.DoTrigger("cue", true, null);

        Play("wait until cued.gone\nexpect x > 49\nright until x > 55");
    }

    [Fact]
    public void ATeleportAsAStorysBarsOpenStillGivesTheHudAndTheMusicBack()
    {
        Open(STORY, "{teleport-arch: [5, 0], m_destination: [50, 0.5]}");
        // The arch at x 5 lies just past the story at x 3, so the ball reaches it soon after input
        // returns, while the bars are still moving.
        Play("right until not input\nwait until input\nright until x > 49\nwait 2.2");

        Assert.True(SoundManager.IsMusicOn());
        Assert.NotNull(PointerProbe.Reach("button-pause"));
    }

    [Fact]
    public void AStoryThatFollowsAnotherAtOnceKeepsTheControlsAndTheHudAway()
    {
        Open(STORY, CUED_STORY);
        Play("right until not input\nwait until input");
        // Sent the moment the first story hands input back, so the first one's clean-up must not
        // undo what the second has just switched off.
        GameController.DoTrigger("cue", true, null);

        Play("wait 3\nexpect not input");
        Assert.Null(PointerProbe.Reach("button-pause"));
        Play("wait until cued.gone\nexpect input\nexpect button-pause.reachable");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkipJumpsToTheEndBehindShutBarsEvenIfTheStoryWasAlreadyEnding(bool ending)
    {
        Open("{cutscene-greeting: [3, 0], activeFinishTransition: true}");
        // A single 540 proves two things: the story finished once, and the bars were shut when it
        // did.
        List<float> barsAtFinish = [];
        Listen(CutSceneController.finishEvent, () => barsAtFinish.Add(Bars));
        Play("right until not input\nwait 1");
        InputQueue.Current.MovePointer(PointerProbe.Reach("fast-forward")!.Value);
        // The pointer is pressed directly and stays down, so that BeginFinish can be called in the
        // middle of the hold.
        InputQueue.Current.PressPointer();
        Wait(0.8f);
        if (ending)
            CutSceneController.BeginFinish();

        Wait(1.5f);
        Assert.Equal([540], barsAtFinish);
        Play("wait 1\nexpect input\nexpect button-pause.reachable");
        Assert.Equal(0, Bars);
    }

    [Fact]
    public void TheSkipControlDoesNotOutstayALevelThatEndsInAStory()
    {
        Open(STORY);
        Play("right until not input\nwait 1\nexpect fast-forward.reachable");
        GameController.QuitLevel();
        Session.WaitForScreen(SceneType.Home);

        Assert.Null(PointerProbe.Reach("fast-forward"));
    }

    [Fact]
    public void HypnosisThatWearsOffInAStoryLeavesTheControlsOff()
    {
        Open(CUED_STORY);
        // One second of hypnosis runs out within the two-second wait below, while the story still
        // holds the controls.
        Ball.Hyposis(Named("home"), 1);
        GameController.DoTrigger("cue", true, null);

        Play("wait 2\nexpect not input\nwait until input");
    }

    [Fact]
    public void ASkinsCrownAndHeartHideForAStoryAndComeBackAfterIt()
    {
        // Must be in place before Open launches the game; it gives skin 1 the two skills whose
        // marks are tested.
        Options.Content.Put(
            "config/unique-skins.yaml",
            "{type: UniqueSkinConfig, configs: [{skinID: '1', skill: [FreeLive, BonusCoin]}]}"
        );
        Open(STORY);
        Renderer[] marks = [Named("skill-icon").Require<Rig>(), Named("skill-heart").GetInChildren<SpriteRenderer>()!];

        Play("right until not input");
        Assert.All(marks, mark => Assert.Equal(0, mark.Alpha));
        Play("wait until input");
        Assert.All(marks, mark => Assert.Equal(1, mark.Alpha));
    }
}
