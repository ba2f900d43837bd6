/*
 * Checks the question board a cutscene can show and the hold-to-skip button. Ask opens a level,
 * spawns the trigger under test and logs the controller's events as words in m_heard, so a test
 * can compare the whole exchange as one string. Answers come from clicks, from a timeout or from a
 * skip.
 */
using Vantorel.Game.Gameplay.Cutscenes;

namespace Vantorel.Game.Tests.Gameplay.Hud;

public sealed class CutsceneControlTests : HudTest
{
    const string GROUPS =
        "m_okAction: ActiveGroup, m_cancelAction: ActiveGroup, okGroups: [saved], cancelGroup: [left]";

    readonly List<string> m_heard = [];

    [Theory]
    [InlineData("mesage: Help", "button-ok", "pause, play")]
    [InlineData("mesage: Help", "button-cancel", "pause, end")]
    [InlineData("m_showAds: true", "button-ok", "pause, play")]
    [InlineData(GROUPS, "button-cancel", "pause, left, play")]
    [InlineData(GROUPS + ", m_hasToPause: false", "button-ok", "play, x3, x1, saved")]
    [InlineData(GROUPS + ", m_hasToPause: false", "button-cancel", "play, x1, left")]
    public void AnAnswerSteersOnlyTheStoryThatAsked(string settings, string button, string expected)
    {
        CutSceneBoardTrigger trigger = Ask(settings);
        Click(button);
        Wait(3.5f);
        trigger.OnFastEnd();
        Assert.Equal(expected, string.Join(", ", m_heard));
        Assert.False(Widget("cutscene-board/board").IsActive);
    }

    [Fact]
    public void AnUnansweredBoardCancelsASecondAfterItsTimeIsUp()
    {
        Ask("m_timeWaiting: 5");
        // Five seconds of waiting plus one more is 6 seconds, or about 360 ticks at 60 a second.
        Assert.InRange(Session.TickUntil(() => m_heard.Contains("end")), 359, 362);
    }

    [Fact]
    public void OnlyAWholeHoldSkipsAndTheSkipTakesTheQuestionAway()
    {
        Ask("mesage: Help");
        List<long> skips = Record(GameController.skipCutsceneEvent);
        CutSceneController.ActivateFastForward(true);
        // Two holds of 0.7 seconds must not add up to a whole one, so letting go has to reset the
        // progress.
        Play("press fast-forward for 0.7\nwait 0.1\npress fast-forward for 0.7\nwait 1");
        Assert.Empty(skips);

        // The second full hold comes after the skip has happened and must not cause another.
        Play("press fast-forward for 1.1\nwait 1.5\npress fast-forward for 1.1");
        Assert.Single(skips);
        Assert.False(Widget("cutscene-board/board").IsActive);
    }

    CutSceneBoardTrigger Ask(string settings)
    {
        Open();
        // A second trigger that never asks; if it reacted to the answer too, extra words would
        // appear in m_heard.
        Spawn("CutSceneBoardTrigger: {}");
        CutSceneBoardTrigger trigger = Spawn($"CutSceneBoardTrigger: {{{settings}}}").Require<CutSceneBoardTrigger>();
        Tick(3);
        // Listeners are added after the level has settled, so the log starts with what OnTrigger
        // causes.
        Listen(CutSceneController.pauseEvent, pause => m_heard.Add(pause ? "pause" : "play"));
        Listen(CutSceneController.beginFinishEvent, () => m_heard.Add("end"));
        Listen(CutSceneController.updateSpeedEvent, speed => m_heard.Add($"x{speed}"));
        Listen(CutSceneController.activeGroupEvent, (_, groups) => m_heard.AddRange(groups));
        trigger.OnTrigger();
        return trigger;
    }
}
