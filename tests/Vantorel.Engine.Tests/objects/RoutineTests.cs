/*
 * Pins down when routines, waits and tweens go on within a tick, and what ends them early. The
 * constructor spawns a host entity "a" with one Probe; tests start routines on it and advance the
 * world with Tick. IWait logs progress to m_steps, while the order among hooks, routines and
 * tweens is read from the shared Probe.Calls.
 */
namespace Vantorel.Engine.Tests.Objects;

public sealed class RoutineTests : ProbeTest
{
    readonly Probe m_host;
    readonly List<string> m_steps = [];

    public RoutineTests() => m_host = Spawn("{name: a, Probe: {}}").Require<Probe>();

    /// <summary>
    /// The last value is the tick on which the wait ends, or null if it outlasts the 20 ticks. A
    /// tick is 1/60 second, so 0.1 seconds take 6 ticks, or 3 at double speed. At half speed a
    /// physics step comes every second tick, hence 2; real time and frame counts ignore the scale.
    /// </summary>
    [Theory]
    [InlineData("seconds", 1, 6)]
    [InlineData("seconds", 2, 3)]
    [InlineData("seconds", 0, null)]
    [InlineData("step", 0.5f, 2)]
    [InlineData("step", 0, null)]
    [InlineData("real", 0, 6)]
    [InlineData("frames", 0, 3)]
    [InlineData("condition", 0, 4)]
    [InlineData("load", 0, 1)]
    public void Each_wait_ends_on_its_tick(string kind, float timeScale, int? expected)
    {
        Time.Scale = timeScale;
        Wait wait = kind switch
        {
            "seconds" => Wait.Seconds(0.1f),
            "step" => Wait.PhysicsStep,
            "real" => Wait.RealSeconds(0.1f),
            "frames" => Wait.Frames(3),
            "load" => Wait.For(Content.Load<Template>("../unknown")),
            _ => Wait.Until(() => Time.Tick == 4),
        };
        int? ended = null;
        m_host.After(wait, () => ended = (int)Time.Tick);
        Tick(20);
        Assert.Equal(expected, ended);
    }

    [Fact]
    public void End_of_frame_waiters_go_first_in_first_out_before_destruction()
    {
        m_host.Run(IWait("late", Wait.Frame, Wait.EndOfFrame));
        m_host.Run(IWait("early", Wait.EndOfFrame, Wait.EndOfFrame));
        m_host.Entity.Destroy();
        Tick(2);
        // In the first tick "late" queues for the end of the frame behind "early", so "early 1"
        // precedes "late 2". "early 2" is missing because the destruction at the end of that tick
        // cuts off its second wait.
        Assert.Equal(["late 0", "early 0", "late 1", "early 1", "late 2"], m_steps);
    }

    [Fact]
    public void Deactivating_ends_routines_for_good_and_an_inactive_entity_starts_none()
    {
        Routine running = m_host.Run(IWait("outer", Wait.For(IWait("inner", Wait.Frame))));
        m_host.Entity.SetActive(false);
        // An inactive host hands back a routine that is already done and whose body has not run,
        // so "refused 0" is not logged.
        Routine refused = m_host.Run(IWait("refused"));
        m_host.Entity.SetActive(true);
        Tick(3);
        Assert.True(running.IsDone && refused.IsDone);
        Assert.Equal(["outer 0", "inner 0"], m_steps);
    }

    [Fact]
    public void A_routine_stopped_from_inside_runs_on_to_its_next_wait()
    {
        m_host.Run(ISelfStopping());
        Tick(3);
        Assert.Equal(["after the stop"], m_steps);

        IEnumerator<Wait> ISelfStopping()
        {
            yield return Wait.Frame;
            m_host.StopRoutines();
            m_steps.Add("after the stop");
            yield return Wait.Frame;
            m_steps.Add("after the wait");
        }
    }

    [Fact]
    public void A_tick_runs_hooks_routines_and_tweens_in_a_fixed_order()
    {
        Tick();
        Calls();
        // Requests are made in the reverse of the expected order, so the result can't come from
        // the order of registration.
        m_host.Entity.Destroy();
        m_host.After(Wait.EndOfFrame, Note("end-of-frame"));
        Tween.Call(m_host, 0, Note("tween"));
        m_host.After(Wait.Frame, Note("routine"));
        m_host.After(Wait.PhysicsStep, Note("after-step"));
        Tick();

        Assert.Equal(
            "a.PhysicsStep after-step a.Frame routine tween a.LateFrame end-of-frame a.Disabled a.Destroyed",
            Calls()
        );
    }

    [Fact]
    public void Stopping_a_components_routines_spares_its_tweens_and_its_neighbours_routines()
    {
        Probe neighbour = m_host.Entity.Add<Probe>();
        m_host.After(0.1f, () => m_steps.Add("own routine"));
        neighbour.After(0.1f, () => m_steps.Add("neighbour"));
        Tween.Call(m_host, 0.1f, () => m_steps.Add("tween"));
        m_host.StopRoutines();
        Tick(10);

        Assert.Equal(["neighbour", "tween"], m_steps);
    }

    [Fact]
    public void A_routine_stopped_by_its_handle_ends_alone_and_whatever_waits_for_it_goes_on()
    {
        Routine doomed = m_host.Run(IWait("doomed", Wait.Seconds(1), Wait.Frame));
        m_host.Run(IWait("waiter", Wait.For(doomed)));
        m_host.Run(IWait("sibling", Wait.Frames(3)));
        Tick();
        doomed.Stop();
        // Stopping a routine that has already ended must change nothing.
        doomed.Stop();
        Tick(3);

        Assert.True(doomed.IsDone);
        Assert.Equal(["doomed 0", "waiter 0", "sibling 0", "waiter 1", "sibling 1"], m_steps);
    }

    static Action Note(string word) => () => Probe.Calls.Add(word);

    /// <summary>
    /// Logs "name 0" when started and "name n" after the nth wait, so the first missing number
    /// shows where a routine was cut off.
    /// </summary>
    IEnumerator<Wait> IWait(string name, params Wait[] waits)
    {
        m_steps.Add($"{name} 0");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            m_steps.Add($"{name} {i + 1}");
        }
    }
}
