/*
 * Covers the people met in a level and the data behind them: quests, merchants, clowning and
 * talking figures, dialogues and lazily made values. Tests with a figure open a level, steer the
 * ball with a script and read the hud, the recorded events or the sounds played. Events are
 * recorded before the ball moves, since Record has to be in place when they are raised. The data
 * tests put a config into the content before LaunchHubs and then call the quest or dialogue
 * methods directly.
 */
using Vantorel.Game.Level.Characters;
using Vantorel.Game.Level.Dialogues;
using Vantorel.Game.Level.Quests;
using Vantorel.Game.Popups;
using Vantorel.Game.Tests.Gameplay.Hud;

namespace Vantorel.Game.Tests.Level.Characters;

public sealed class CharacterTests : HudTest
{
    [Fact]
    public void AQuestIsGivenAdvancedHandedInAndPaidOnce()
    {
        // Giver and taker both stand at 5 and the egg at 15. The way back to 0 hands the quest in
        // for 40 coins, and the last roll passes both again and must add nothing.
        Open("{quest: [5, 0], taker/: {at: [5, 0]}, egg/: {at: [15, 0.5]}}");
        Play("roll to 15");
        Assert.Equal(("Dragon Egg  0/1", 0), (TextOf("hud-quest/label"), Coins));
        Play("roll to 20");
        Assert.Equal(("Dragon Egg  1/1", 0), (TextOf("hud-quest/label"), Coins));
        Play("roll to 0\nroll to 15");
        Assert.Equal(40, Coins);
    }

    [Theory]
    [InlineData("npc-saler", PopupType.BoosterStore)]
    [InlineData("npc-seller", PopupType.NpcSeller)]
    public void AMerchantOpensItsShopAndLeavesWhenThatCloses(string merchant, PopupType shop)
    {
        // The second merchant at 60 stays out of reach, and shows that closing a shop sends away
        // only the one who opened it.
        Open($"{{{merchant}: [6, 0]}}", $"{{{merchant}: [60, 0]}}");
        List<(PopupType Type, bool)> opened = Record(MainController.openPopupEvent);
        Play("right until x > 3\nwait 1.5");
        Assert.Equal(shop, Assert.Single(opened).Type);

        // Closing some other popup must leave both merchants where they are.
        MainController.ClosePopup(PopupType.Skin);
        Wait(3);
        Assert.Equal(2, Scene.FindAll<Merchant>().Count);
        MainController.ClosePopup(shop);
        Wait(3);
        Assert.Equal(60, Assert.Single(Scene.FindAll<Merchant>()).Position.X);
    }

    [Fact]
    public void AMerchantKeepsItsShopShutForABallThatHasJustDied()
    {
        // The saw stands just before the merchant, so the ball dies at about the place where the
        // shop would open.
        Open("{save-point: [0, 0]}", "{npc-seller: [9, 0]}", "{saw: [8, 0.5]}");
        List<(PopupType, bool)> opened = Record(MainController.openPopupEvent);

        Play("right until dead\nwait until not dead and x < 1");
        Assert.Empty(opened);

        // Without the saw the same walk opens the shop, so the empty list above was not due to
        // distance.
        Named("saw").Destroy();
        Play("right until popup is NpcSeller");
    }

    [Fact]
    public void ADummyClownsOnEveryVisitButNotWhileItIsStillClowning()
    {
        Open("{npc-dummy: [6, 0], funnyAnimations: [wobble]}");
        Rig spine = Named("npc-dummy").Find("spine")!.Require<Rig>();
        // The dummy notices the ball at about x = 4. The ball steps out and in again before the
        // clip is over, and that second visit must not be counted.
        Play("right until x > 4.1\nleft until x < 3.8\nright until x > 4.1");
        Assert.Equal(("wobble", 1), (spine.ClipName, Speakers.Current.TimesPlayed("voice-scarecrow")));

        // This time 1.5 seconds outside let the clip end, so the new visit plays it again.
        Play("left until x < 3.8\nwait 1.5\nright until x > 4.1");
        Assert.Equal(2, Speakers.Current.TimesPlayed("voice-scarecrow"));
    }

    [Fact]
    public void LinesAreSaidInTurnAndOnlyOnce()
    {
        Open("{npc-chat: [6, 0], lines: [One, Two]}");
        WorldText words = Named("npc-chat").GetInChildren<WorldText>()!;
        Play("right until x > 3");
        Assert.Equal(("One", true), (words.Text, words.IsRunning));
        Wait(2);
        Assert.Equal(("Two", true), (words.Text, words.IsRunning));
        // Both lines have been said by now, so coming back shows no text.
        Play("roll to -2\nwait 1\nright until x > 3");
        Assert.False(words.IsRunning);
    }

    [Theory]
    [InlineData("[]", true)]
    [InlineData("[{or: []}]", false)]
    [InlineData("[{or: [{predicate: Unknown, negate: true}]}]", true)]
    [InlineData("[{or: [{predicate: HasQuest, parameters: [Errand], negate: true}]}]", false)]
    [InlineData(
        "[{or: [{predicate: HasQuest, parameters: [Nothing]}, {predicate: HasQuest, parameters: [Errand]}]}]",
        true
    )]
    [InlineData("[{or: [{predicate: Unknown}]}, {or: [{predicate: CompletedQuest, parameters: [Errand]}]}]", false)]
    public void AnObjectiveIsCompletedWhenItsConditionHolds(string terms, bool holds)
    {
        // The terms sit in an "and" of "or" groups. An empty "and" holds, an empty "or" does not,
        // and one match is enough for a group. A negated predicate that nobody knows holds.
        Options.Content.Put(
            "config/Errand.yaml",
            $"type: Quest\nobjectives: [{{reference: a, usesCondition: true, completionCondition: {{and: {terms}}}}}]"
        );
        LaunchHubs();
        QuestList quests = Spawn("QuestList: {}").Require<QuestList>();
        Quest errand = Quest.GetByName("Errand")!;
        // The quest is taken first, so HasQuest with Errand is true while its own objective is
        // judged: row five holds and the negated row four fails.
        quests.AddQuest(errand);
        quests.CompleteObjectivesPredicates();
        Assert.Equal(holds, quests.IsQuestCompleted(errand));
    }

    [Fact]
    public void ADialogueSkipsMissingNodesAndPrefersTheLaterOfTwoNamesakes()
    {
        Options.Content.Put(
            "config/talk.yaml",
            """
            type: Dialogue
            nodes:
              - {name: root, children: [b, missing, a]}
              - {name: a, text: first}
              - {name: b, text: mine, isPlayerSpeaking: true}
              - {name: a, text: second}
            """
        );
        LaunchHubs();
        var talk = (Dialogue)Content.Get<Config>("talk");
        DialogueNode root = talk.GetRootNode()!;
        // The order is that of root's children and not of the nodes: b, then a. The name without a
        // node is skipped, and "second" replaces "first".
        Assert.Equal(["mine", "second"], talk.GetAllChildren(root).Select(node => node.GetText()));
        Assert.Equal("mine", Assert.Single(talk.GetPlayerChildren(root)).GetText());
        Assert.Equal("second", Assert.Single(talk.GetAIChildren(root)).GetText());
    }

    [Fact]
    public void ADialogueTriggerAnswersOnlyItsOwnAction()
    {
        Open("{cutscene-greeting: [50, 0], DialogueTrigger: {action: end, onTrigger: OnFinish}}");

        // The action is compared with its case, so "End" does nothing. OnFinish leaves a mark in
        // the played cutscenes, which is how the call is seen.
        Find<DialogueTrigger>().Trigger("End");
        Assert.Empty(PlayerPrefController.GetAllPlayedCutscene());

        Find<DialogueTrigger>().Trigger("end");
        Assert.Single(PlayerPrefController.GetAllPlayedCutscene());
    }

    [Fact]
    public void ALazyValueIsMadeOnceAndNeverAfterAWrite()
    {
        int made = 0;
        LazyValue<int> read = new(() => ++made);
        // The written value is 0, the default of int, so a write must count even when it looks
        // like no value. The tuple is read from left to right, so made is taken after the reads
        // and shows a single call.
        LazyValue<int> written = new(() => ++made) { value = 0 };

        Assert.Equal((1, 1, 0, 1), (read.value, read.value, written.value, made));
    }
}
