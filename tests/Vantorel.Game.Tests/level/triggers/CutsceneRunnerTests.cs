/*
 * Plays cutscenes in a level and breaks into them by hurt, death, skipping, an answer or leaving,
 * then checks that the player gets the screen, the controls and the music back. Scripts roll the
 * ball right until input is taken away, which marks the start of the story. Most tests add a
 * second story out of reach, and AssertOnlyTheFirstHasPlayed uses it to show that ending one story
 * leaves the other untouched.
 */
using Vantorel.Game.Level.Mechanisms.Cutscenes;

namespace Vantorel.Game.Tests.Level.Triggers;

public sealed class CutsceneRunnerTests : WiringTest
{
    const string GREETING = "{cutscene-greeting: [3, 0], stopMusic: true}";
    /// <summary>
    /// It stands at 40, well past the x &gt; 12 to which the closing script rolls, so the ball
    /// cannot set it off.
    /// </summary>
    const string LATER = "{cutscene-greeting: [40, 0], name: later, Timeline: {name: later}}";

    [Theory]
    [InlineData(2)] // while the screen is still being framed
    [InlineData(120)]
    public void AHurtEndsTheStoryAndHandsTheScreenBack(int ticks)
    {
        StartWith(GREETING, LATER);
        Play("wait 1\nright until not input");
        Tick(ticks);
        // The greeting has stopMusic set, so silence proves that the story was running when the
        // hurt came.
        Assert.False(SoundManager.IsMusicOn());
        GameController.UpdateHealth(-1, true);
        Play("wait 1.2");
        AssertOnlyTheFirstHasPlayed("greeting");
    }

    [Fact]
    public void SkippingOneStoryLeavesTheOthersUnplayed()
    {
        StartWith(GREETING, LATER);
        Play("wait 1\nright until not input\nwait 0.7\npress fast-forward for 1.1\nwait 2.2");
        AssertOnlyTheFirstHasPlayed("greeting");
    }

    [Fact]
    public void AnAnswerThatStopsTheStoryAndAChangeOfSpeedLeaveTheOthersAlone()
    {
        StartWith("{cutscene-rescue: [3, 0], m_cancelAction: Stop}", LATER);
        Play("wait 1\nright until not input");
        // The later story's timeline must still have a speed of 1 afterwards, so the change may
        // reach only the running one.
        CutSceneController.UpdateCutsceneSpeed(3);
        Play("click button-cancel\nwait until cutscene-rescue.gone");
        AssertOnlyTheFirstHasPlayed("rescue");
    }

    [Theory]
    [InlineData("button-ok", true)]
    [InlineData("button-cancel", false)]
    public void TheStoryWaitsForItsAnswerAndFollowsIt(string button, bool freed)
    {
        StartWith("{cutscene-rescue: [3, 0]}");
        // The 10 seconds outlast the story up to its question, so it has to be waiting there when
        // the button is clicked.
        Play($"wait 1\nright until not input\nwait 10\nclick {button}\nwait until cutscene-rescue.gone");
        Assert.Equal(freed, MainModel.levelResult!.skin == 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHurtAsTheStoryEndsStillHandsTheScreenBack(bool dies)
    {
        StartWith(
            "{cutscene-rescue: [3, 0], m_cancelAction: Stop}",
            LATER,
            "{save-point: [0, 0]}",
            "{spikes-deadly: [-20, 0]}"
        );
        Play("wait 1\nright until not input\nclick button-cancel");
        // Two ticks after the answer the story is still closing, so the hurt or the death falls
        // into its ending.
        Tick(2);
        if (dies)
        {
            Ball.Position = new(-20, 0.5f);
            Play("wait until dead");
        }
        else
            GameController.UpdateHealth(-1, true);

        Play("wait until cutscene-rescue.gone and not dead");
        AssertOnlyTheFirstHasPlayed("rescue");
    }

    [Fact]
    public void LeavingInTheMiddleOfAStoryBringsTheMusicBack()
    {
        StartWith(GREETING);
        Play("wait 1\nright until not input\nwait 1");
        MainController.OpenScene(SceneType.Home);
        Play("wait until screen is Home");
        Assert.True(SoundManager.IsMusicOn());
    }

    /// <summary>
    /// Needs a level with exactly two stories, of which the first has ended: Assert.Single fails if
    /// that one is still there or the second is gone. The second must be as it was loaded, stopped
    /// at time 0 and speed 1. The last script proves that the controls work again by rolling on.
    /// </summary>
    void AssertOnlyTheFirstHasPlayed(string name)
    {
        Assert.Equal([name], PlayerPrefController.GetAllPlayedCutscene());
        Timeline later = Assert.Single(Scene.FindAll<ObjectActions>()).Entity.Require<Timeline>();
        Assert.Equal((false, 0f, 1f), (later.IsPlaying, later.Time, later.Speed));
        Assert.True(SoundManager.IsMusicOn());
        Play("expect button-pause.reachable\nright until x > 12");
    }

    [Theory]
    [InlineData("cutscene-greeting", 0.1f)]
    [InlineData("cutscene-greeting", 2)]
    [InlineData("cutscene-rescue", 8)] // with its question on the screen
    public void ADeathInAStoryEndsItAndTheRevivedBallPlaysOn(string story, float seconds)
    {
        StartWith($"{{{story}: [6, 0]}}", "{save-point: [0, 0]}", "{spikes-deadly: [-20, 0]}");
        Play("wait 1\nright until not input");
        // Turns seconds into ticks, so 0.1 strikes after 6 ticks and 8 after 480.
        Tick((int)(seconds * 60));

        Ball.Position = new(-20, 0.5f);

        // The spikes are at -20 and the save point at 0, so x > -1 holds only once the ball has
        // been brought back.
        Play($"wait until dead\nwait until not dead and x > -1\nwait 1\nexpect {story}.gone and health = 3");
        Play("expect button-pause.reachable and not button-cancel.reachable\nright until x > 12");
        Assert.False(MainModel.inCutscene);
    }
}
