/*
 * Checks the components that drive a Rig: its clips and skins, the handlers that turn animator
 * states into clips and events, the hurt flash, and the sounds of a timeline. The constructor
 * launches the game for each test, and most actors are spawned from a short text that lists
 * components and their fields. Ticks then move the actor on, and the tests read the rig, the
 * animator or the speakers directly.
 */
using Vantorel.Game.Foundation.Components;

namespace Vantorel.Game.Tests.Foundation;

public sealed class RigHelperTests : GameTest
{
    public RigHelperTests() => LaunchHubs();

    [Fact]
    public void TheBallHasEveryClipAndSkinThatTheCodeNamesAndIsOneUnitWide()
    {
        Rig ball = Spawn("Rig: {rig: ball}").Require<Rig>();
        // Reflection covers each clip name declared in PlayerAnim, so a new name without a clip in
        // the ball's rig fails here.
        Assert.All(
            typeof(PlayerAnim).GetFields(),
            name => Assert.True(ball.DurationOf((string)name.GetValue(null)!) > 0)
        );
        Assert.All(
            [GameConstant.DEFAULT_SKIN, GameConstant.DAILY_SKIN_2, GameConstant.DAILY_SKIN_5, "2", "4", "101"],
            skin => Assert.True(ball.HasSkin(skin))
        );
        Assert.Equal(Rect.Around(Vector2.Zero, Vector2.One), ball.BodyBounds);
    }

    [Fact]
    public void StatesPlayTheirClipsAcrossBridgesAndDropTheTriggersNotSpared()
    {
        Entity actor = Spawn(
            """
            Rig: {rig: ball}
            Animator:
              parameters: {Cheer: trigger, Stale: trigger, Kept: trigger}
              states: {Idle: {to: {Happy: Cheer}}, Happy: {}, Blank: {}}
            StateMachineHandler: {m_ignoreTriggerAutoClear: [Kept]}
            AnimationHandler:
              m_statesAndAnimations:
                - {stateName: Idle, animations: [4_sad], loop: true}
                - {stateName: Happy, animations: [3_laugh], loop: true}
                - {stateName: Blank}
              m_stateTransitions: [{from: 4_sad, to: 3_laugh, transition: jump}]
            """
        );
        (Rig rig, Animator animator) = (actor.Require<Rig>(), actor.Require<Animator>());
        // The first tick lets the animator enter Idle, so that the bridge from 4_sad has a clip to
        // start from.
        Tick();
        Array.ForEach(["Cheer", "Stale", "Kept"], animator.SetTrigger);
        Tick();
        // Cheer moves the animator to Happy, and the listed transition puts the jump clip in
        // between. The state change clears Stale, while Kept survives because the handler's ignore
        // list names it.
        Assert.Equal(("jump", false, true), (rig.ClipName, animator.GetBool("Stale"), animator.GetBool("Kept")));
        Tick(40);
        Assert.Equal(("3_laugh", true), (rig.ClipName, rig.Current()!.Loop));
        animator.Play("Blank");
        Tick(60);
        // Blank lists no animations, so entering it empties the rig.
        Assert.Null(rig.Current());
        animator.Play("Happy");
        // With no clip playing there is nothing to bridge from, so the laugh starts at once,
        // without a tick.
        Assert.Equal("3_laugh", rig.ClipName);
    }

    [Fact]
    public void OnlyAStateWithClipsAnnouncesItsEntryAndEveryListedOneItsExit()
    {
        Entity actor = Spawn(
            """
            Rig: {rig: ball}
            Animator: {states: {Idle: {}, Blank: {}, Unlisted: {}}}
            StateMachineHandler: {}
            AnimationHandler:
              m_statesAndAnimations: [{stateName: Idle, animations: [4_sad]}, {stateName: Blank}]
              m_stateEnter: .
              m_stateExit: .
            """
        );
        // The listener is added before the first tick, or it would miss the entry into Idle.
        StateEar ear = actor.Add<StateEar>();
        Tick();
        Array.ForEach(["Blank", "Unlisted", "Idle"], actor.Require<Animator>().Play);

        // Blank is listed without clips, so only its exit is heard. Unlisted passes without a word
        // in either direction.
        Assert.Equal(["+Idle", "-Idle", "-Blank", "+Idle"], ear.Heard);
    }

    [Fact]
    public void TheHurtFlashBlinksThreeTimesAndNeverLeavesTheActorWhite()
    {
        Entity actor = Spawn("{Rig: {rig: ball}, HurtFlashEffect: {flashCount: -1, fadeTime: 1}}");
        (Rig rig, HurtFlashEffect effect) = (actor.Require<Rig>(), actor.Require<HurtFlashEffect>());
        effect.Flash();
        string fills = "";
        // The alpha is read before each tick, so the first digit is the state straight after
        // Flash. The fill changes on each tick and is lit for three of them, although flashCount
        // is -1.
        for (int i = 0; i < 8; i++, Tick())
            fills += rig.Fill.A;
        Assert.Equal("10101000", fills);

        effect.Fade();
        Tick(45);
        // The second call starts the one-second fade over: 30 ticks later it is half done. Had the
        // first gone on, 75 ticks would have finished it.
        effect.Fade();
        Tick(30);
        Assert.Equal(0.5f, rig.Fill.A, 0.02f);
        // Switching the actor off in the middle of a fade must clear the fill at once, since no
        // further tick will do it.
        actor.SetActive(false);
        Assert.Equal(0, rig.Fill.A);
    }

    [Fact]
    public void ATimelinesSoundsObeyTheSoundSwitch()
    {
        SoundManager.MuteSound(true, save: true);
        Spawn("Timeline: {tracks: {sound: {0: click}}}").Require<Timeline>().Play();
        Tick();
        // The sound is still played, but at volume 0, so it is found among the playing sources.
        Assert.Equal(0, Speakers.Current.Playing.Single(source => source.Clip!.Key == "click").Volume);
    }

    sealed class StateEar : Component
    {
        public List<string> Heard { get; } = [];

        [Handler]
        void OnStateEnter(string state) => Heard.Add($"+{state}");

        [Handler]
        void OnStateExit(string state) => Heard.Add($"-{state}");
    }
}
