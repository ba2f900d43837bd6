/*
 * Each test spawns one entity from the FIGHTER template, drives its Animator with triggers and
 * ticks, and compares the log of a StateEar on that entity with the expected order of states. The
 * ear writes "+state" for an entry and "-state" for an exit, then calls an optional hook, which
 * lets a test steer the animator from inside a notification. The ear is added before the first
 * Tick, so the log begins with the entry into Idle.
 */
using Vantorel.Game.Foundation.Components;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>The animator, its trigger sweeper and the rig driver as a fighter leans on them.</summary>
public sealed class AnimationLayerTests : GameTest
{
    /// <summary>
    /// Hurt-1 can be entered from any state, and Still is listed without animations to give the
    /// tests a state with no clip. No transition uses Kept; it is there only to be on the sweeper's
    /// ignore list.
    /// </summary>
    const string FIGHTER = """
        Rig: {rig: stick-swordsman, clip: idle}
        Animator:
          parameters: {Fight: trigger, Hurt: trigger, Jump: trigger, Kept: trigger, IsHurt: false}
          any: {Hurt-1: Hurt}
          states:
            Idle: {to: {Fight-1: Fight, Still: Jump}}
            Fight-1: {length: 0.8, to: {Idle: end}}
            Hurt-1: {to: {Idle: not IsHurt}}
            Still: {length: 0.2, to: {Idle: end}}
        StateMachineHandler: {m_ignoreTriggerAutoClear: [Kept]}
        AnimationHandler:
          m_statesAndAnimations:
            - {stateName: Idle, animations: [idle], loop: true}
            - {stateName: Fight-1, animations: [attack2]}
            - {stateName: Hurt-1, animations: [hit]}
            - {stateName: Still}
          m_stateEnter: .
          m_stateExit: .
        """;

    public AnimationLayerTests() => LaunchHubs();

    [Fact]
    public void EveryExitIsHeardBeforeTheNextEntryAlsoWhenAStateIsCutShort()
    {
        Entity fighter = Spawn(FIGHTER);
        Animator animator = fighter.Require<Animator>();
        StateEar ear = fighter.Add<StateEar>();
        Tick();
        animator.SetTrigger("Fight");
        // Ten ticks end well inside the 0.8 s of Fight-1, so the hurt below cuts the swing short
        // instead of following it.
        Tick(10);
        // Set ahead of the trigger, because Hurt-1 goes back to Idle as soon as IsHurt is false.
        animator.SetBool("IsHurt", true);
        animator.SetTrigger("Hurt");
        Tick(2);
        Assert.Equal("hit", fighter.Require<Rig>().ClipName);

        // A listener that picks a state of its own on hearing of an exit still hears its entry after that exit.
        ear.OnExit = state => animator.Play(state == "Hurt-1" ? "Fight-1" : state);
        // This opens the way from Hurt-1 to Idle, but the hook plays Fight-1 on hearing "-Hurt-1",
        // so the log goes on with "+Fight-1" and holds no "+Idle" in between.
        animator.SetBool("IsHurt", false);
        Tick();
        ear.OnExit = null;

        // Switched off mid-swing, the fighter leaves its swing before it starts over at rest.
        fighter.SetActive(false);
        fighter.SetActive(true);
        Tick();

        Assert.Equal(
            ["+Idle", "-Idle", "+Fight-1", "-Fight-1", "+Hurt-1", "-Hurt-1", "+Fight-1", "-Fight-1", "+Idle"],
            ear.Heard
        );
    }

    [Fact]
    public void AnEntrySweepsTheTriggersLeftOverButKeepsThoseSetOnHearingOfIt()
    {
        Entity fighter = Spawn(FIGHTER);
        Animator animator = fighter.Require<Animator>();
        StateEar ear = fighter.Add<StateEar>();
        Tick();
        ear.OnEnter = state =>
        {
            if (state == "Fight-1")
                animator.SetTrigger("Jump");
        };
        // Hurt is withdrawn before the tick, so only Fight can move the animator. Fight is then
        // spent, Kept outlives the sweep through the ignore list, and Jump is set by the hook
        // during the entry itself.
        Array.ForEach(["Fight", "Hurt", "Kept"], animator.SetTrigger);
        animator.ResetTrigger("Hurt");
        Tick();

        Assert.Equal("Fight-1", animator.State);
        Assert.Equal(
            (false, true, true),
            (animator.GetBool("Fight"), animator.GetBool("Jump"), animator.GetBool("Kept"))
        );

        // A state without clips tells no one of its entry, and still of its exit.
        ear.OnEnter = null;
        animator.Play("Still");
        // Still lasts 0.2 s, which is 12 ticks at 60 a second, so 14 ticks see it end and Idle
        // begin.
        Tick(14);
        Assert.Equal(["+Idle", "-Idle", "+Fight-1", "-Fight-1", "-Still", "+Idle"], ear.Heard);
    }

    sealed class StateEar : Component
    {
        public List<string> Heard { get; } = [];
        public Action<string>? OnEnter { get; set; }
        public Action<string>? OnExit { get; set; }

        [Handler]
        void OnStateEnter(string state)
        {
            Heard.Add($"+{state}");
            OnEnter?.Invoke(state);
        }

        [Handler]
        void OnStateExit(string state)
        {
            // Logged before the hook runs, so an entry that the hook causes can only come later in
            // the list.
            Heard.Add($"-{state}");
            OnExit?.Invoke(state);
        }
    }
}
