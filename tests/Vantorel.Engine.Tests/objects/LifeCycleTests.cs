/*
 * Checks the life of entities and components: the order of their hooks, destruction, scene
 * changes, signals, messages, searches and reparenting. Probe components log their hooks, and
 * Calls returns the log as one string and empties it, so each comparison covers what happened
 * since the last. Spawn, SetActive and Scene.Replace run their hooks at once, while Started and
 * the step and frame hooks wait for Tick.
 */
namespace Vantorel.Engine.Tests.Objects;

public sealed class LifeCycleTests : ProbeTest
{
    [Fact]
    public void A_tree_is_created_then_enabled_at_once_and_started_before_its_first_step()
    {
        Entity a = Spawn("{name: a, Probe: {}, children: {b: {Probe: {}}, c: {active: false, Probe: {}}}}");
        // Both Created hooks come before the first Enabled, so an Enabled hook can rely on its
        // whole active tree having been created. The inactive c gets no hook yet.
        Assert.Equal("a.Created b.Created a.Enabled b.Enabled", Calls());

        Tick();
        Assert.Equal(
            "a.Started b.Started a.PhysicsStep b.PhysicsStep a.Frame b.Frame a.LateFrame b.LateFrame",
            Calls()
        );

        a.SetActive(false);
        // c is active itself but its parent is not, so nothing is called, not even by the tick.
        // Its Created comes once a is switched on again.
        a.Find("c")!.SetActive(true);
        Tick();
        a.SetActive(true);
        Assert.Equal("a.Disabled b.Disabled c.Created a.Enabled b.Enabled c.Enabled", Calls());

        // With time stopped the physics step is left out, while frames go on. a and b are not
        // started a second time.
        Time.Scale = 0;
        Tick();
        Assert.Equal("c.Started a.Frame b.Frame c.Frame a.LateFrame b.LateFrame c.LateFrame", Calls());
    }

    /// <summary>
    /// The probe on a runs the act on the target inside the named hook, where "." is a itself. An
    /// entity switched off before its Created gets no hooks, and one destroyed before its Enabled
    /// gets Destroyed without Disabled. A copy is created and enabled inside the call that makes
    /// it, ahead of hooks still waiting, and this order of enabling carries over to Started and the
    /// later hooks.
    /// </summary>
    [Theory]
    [InlineData("Created:off", "b", "a.Created a.Enabled a.Started a.PhysicsStep a.Frame a.LateFrame")]
    [InlineData("Created:off", ".", "a.Created")]
    [InlineData("Created:destroy", ".", "a.Created a.Destroyed")]
    [InlineData(
        "Enabled:destroy",
        "b",
        "a.Created b.Created a.Enabled b.Destroyed a.Started a.PhysicsStep a.Frame a.LateFrame"
    )]
    [InlineData(
        "Created:copy",
        "b",
        "a.Created copy.Created copy.Enabled b.Created a.Enabled b.Enabled copy.Started a.Started b.Started"
            + " copy.PhysicsStep a.PhysicsStep b.PhysicsStep copy.Frame a.Frame b.Frame copy.LateFrame a.LateFrame b.LateFrame"
    )]
    [InlineData(
        "Enabled:copy",
        "b",
        "a.Created b.Created a.Enabled copy.Created copy.Enabled b.Enabled a.Started copy.Started b.Started"
            + " a.PhysicsStep copy.PhysicsStep b.PhysicsStep a.Frame copy.Frame b.Frame a.LateFrame copy.LateFrame b.LateFrame"
    )]
    public void A_hook_may_switch_off_destroy_or_copy(string act, string target, string expected)
    {
        Spawn($"name: a\nProbe: {{m_acts: '{act}', m_target: {target}}}\nchildren: {{b: {{Probe: {{}}}}}}");
        Tick();
        Assert.Equal(expected, Calls());
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_stops_nobody_else()
    {
        Spawn("{name: top, children: {a: {Probe: {m_acts: 'Frame:throw'}}, b: {Probe: {}}}}");
        Tick();
        // b still gets its Frame after a has thrown, and a itself goes on to its LateFrame.
        Assert.Contains("b.Frame a.LateFrame", Calls());
        Assert.StartsWith("top/a (Probe)", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Destruction_is_deferred_the_earliest_wins_and_a_child_moved_out_survives()
    {
        Entity a = Spawn("{name: a, Probe: {m_speed: 7}, children: {b: {}, c: {}}}");
        (Probe probe, Entity b, Entity c) = (a.Require<Probe>(), a.Find("b")!, a.Find("c")!);
        a.Destroy(5);
        // The shorter delay of 0.1 s is 6 ticks, so a is still there after five and goes at the
        // end of the sixth, after LateFrame.
        a.Destroy(0.1f);
        Tick(5);
        Assert.False(a.IsGone);

        // Moved out before the last tick, b is no longer part of the tree that dies, while c goes
        // with its parent.
        b.SetParent(null);
        Tick();
        Assert.EndsWith("a.LateFrame a.Disabled a.Destroyed", Calls());
        Assert.True(a.IsGone && c.IsGone && probe.IsGone && b.IsActive);
        // Fields of a destroyed component can still be read.
        Assert.Equal(7, probe.m_speed);
        Assert.Equal([b], Scene.Roots);
    }

    [Fact]
    public void An_old_scene_is_gone_before_the_new_one_is_created_and_what_persists_stays()
    {
        Spawn("{name: old, Probe: {}}");
        Spawn("{name: kept, Probe: {}}").Persist();
        // Drops the calls of the two spawns, so that the log starts with the replacement.
        Calls();
        Scene.Replace(Content.Get<Template>(Files.Put("templates/new.yaml", "{name: new, Probe: {}}").Key));

        // All this happens without a tick, and the persisted entity gets no call at all.
        Assert.Equal("old.Disabled old.Destroyed new.Created new.Enabled", Calls());
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Listeners_end_with_their_component_even_in_the_middle_of_a_raise()
    {
        Signal<int> signal = new();
        Probe first = Spawn("Probe: {}").Require<Probe>();
        Probe second = Spawn("Probe: {}").Require<Probe>();
        // The first listener removes the second during the raise, so the second must be skipped
        // although it was registered when the raise began.
        first.Listen(signal, _ => second.RemoveNow());
        second.Listen(signal, _ => Assert.Fail("heard after its end"));
        signal.Raise(1);
        Assert.Equal(1, signal.ListenerCount);
    }

    [Fact]
    public void Messages_reach_the_handlers_that_fit_and_report_a_missing_receiver()
    {
        Entity a = Spawn("{name: a, Probe: {}, Probe#2: {}}");
        Calls();
        a.Send("Take", 3);
        // A handler without a parameter is called even when an argument is sent.
        a.Send("Ping", "ignored");
        // A wrong type, a missing argument and null each fail to fit Take. TrySend reports this by
        // its result and logs nothing, as the single error below shows.
        Assert.False(a.TrySend("Take", "three") || a.TrySend("Take") || a.TrySend("Take", null));
        Assert.Equal("a.Take3 a.Take3 a.Ping a.Ping", Calls());

        a.Send("Pong");
        Assert.Equal(["a has no receiver for \"Pong\"."], TakeErrors());
    }

    [Fact]
    public void A_message_allocates_nothing_once_its_receivers_are_known()
    {
        Entity a = Spawn("{Tally: {}, Tally#2: {}}");
        // Boxed once up front, so that the loop does not count the boxing of the argument.
        object five = 5;
        a.Send("Add", five);
        a.Send("Bump");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            a.Send("Add", five);
            a.Send("Bump");
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The warm-up and 100 rounds make 101 rounds of 5 + 1, which is 606.
        Assert.All(a.GetAll<Tally>(), tally => Assert.Equal(606, tally.Total));
    }

    [Fact]
    public void Searches_by_tag_and_type_skip_inactive_entities_and_those_by_name_do_not()
    {
        Entity root = Spawn("children: {hidden: {active: false, tag: Player, Probe: {}}}");
        Assert.Null(Scene.FindWithTag("Player") ?? Scene.Find<Probe>()?.Entity);
        // GetInChildren finds components on inactive entities as well.
        Assert.Same(Scene.FindNamed("hidden"), root.GetInChildren<Probe>()!.Entity);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-3, 3)]
    public void Reparenting_keeps_the_world_or_the_local_placement(float scaleX, float scaleY)
    {
        Entity parent = Spawn($"{{at: [5, 1], rotation: 30, scale: [{scaleX}, {scaleY}]}}");
        Entity child = Spawn("{at: [2, 3], rotation: -10}");
        // Comparing the corner (1, 1) before and after covers position, rotation and scale in one
        // check, also under a mirrored parent.
        Vector2 corner = child.ToWorld(Vector2.One);
        child.SetParent(parent);
        // Rotation is reported within a full turn, so -10 reads as 350.
        Assert.Equal(350, child.Rotation, 3);
        Assert.Equal(0, Vector2.Distance(corner, child.ToWorld(Vector2.One)), 4);

        Entity sibling = Spawn("{at: [2, 3], rotation: -10}");
        sibling.SetParent(parent, keepWorld: false);
        // With keepWorld off the local numbers stay as they were and the world position follows
        // the new parent.
        Assert.Equal((new Vector2(2, 3), 350), (sibling.LocalPosition, sibling.LocalRotation));
        Assert.Equal(0, Vector2.Distance(parent.ToWorld(new(2, 3)), sibling.Position), 4);

        // A parent scaled to zero cannot be inverted, so placing and reparenting under it must
        // still give finite numbers.
        parent.LocalScale = Vector2.Zero;
        child.Position = Vector2.One;
        child.SetParent(null);
        child.SetParent(parent);
        Assert.True(float.IsFinite(child.LocalPosition.Length() + child.LocalScale.Length()));
    }

    public sealed class Tally : Component
    {
        public int Total { get; private set; }

        [Handler]
        void Add(int amount) => Total += amount;

        [Handler]
        void Bump() => Total++;
    }
}
