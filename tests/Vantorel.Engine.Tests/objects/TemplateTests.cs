/*
 * Checks how YAML templates become entities, through overrides, rehearsal, dormant trees and
 * copies, and how mistakes in them are reported. The constructor stores a lamp template whose
 * bulb, two levels down, has a Probe aimed at the shade in another branch. Tests build from it or
 * from inline YAML, then look at the entity tree and at Calls(), which empties the hook list when
 * read. The last two tests write faulty files and compare what ContentCheck reports.
 */
namespace Vantorel.Engine.Tests.Objects;

public sealed class TemplateTests : ProbeTest
{
    public TemplateTests() =>
        Files.Put(
            "templates/lamp.yaml",
            """
            tag: ground
            children:
              stand:
                children:
                  bulb: {Probe: {m_speed: 2, m_target: shade}}
              shade: {at: [0, 1]}
            """
        );

    [Fact]
    public void Overrides_reach_any_depth_and_references_find_the_nearest_match()
    {
        // The bare m_speed on "quick" reaches the bulb's Probe without a path, while "odd" spells
        // out the path to change m_target. A lamp's "shade" must resolve to its own, so the
        // target's parent is that lamp; door hangs from the room, which gives the third name.
        Entity room = Spawn(
            """
            pieces:
              - {lamp: [1, 0], name: plain}
              - {lamp: [2, 0], name: quick, m_speed: 9}
              - {lamp: [3, 0], name: odd, stand/bulb: {Probe: {m_target: door}}, children: {shade: remove}}
            children: {door: {}}
            """
        );
        Assert.Equal(
            ["2 plain", "9 quick", $"2 {room.Name}"],
            room.GetAllInChildren<Probe>().Select(probe => $"{probe.m_speed} {probe.m_target!.Parent!.Name}")
        );
        // The lamp at (2, 0) plus its shade at (0, 1).
        Assert.Equal(new Vector2(2, 1), room.Find("quick/shade")!.Position);
    }

    [Fact]
    public void A_rehearsal_runs_no_hook_and_leaves_nothing_behind()
    {
        Template lamp = Content.Get<Template>("lamp");
        int before = Scene.Entities().Count();

        lamp.Rehearse();
        Tick(2);

        Assert.Equal("", Calls());
        Assert.Equal(before, Scene.Entities().Count());
        // A real instance does run its hooks, which shows that the silence above is due to the
        // rehearsal and not to the template.
        lamp.Instantiate();
        Assert.Equal("bulb.Created bulb.Enabled", Calls());
    }

    [Fact]
    public void A_prepared_tree_sleeps_out_of_sight_and_wakes_as_an_instance_where_it_belongs()
    {
        Entity room = Spawn("{at: [5, 0], children: {door: {}}}");
        DormantTree lamp = Content.Get<Template>("lamp").Prepare(room);
        Tick(2);

        Assert.Equal("", Calls());
        Assert.Null(Scene.FindNamed("bulb"));
        Assert.Equal(["door"], room.Children.Select(child => child.Name));

        Entity woken = lamp.Wake();
        Assert.Equal("bulb.Created bulb.Enabled", Calls());
        Assert.Equal(["door", woken.Name], room.Children.Select(child => child.Name));
        Assert.Equal(new Vector2(5, 1), woken.Find("shade")!.Position);
        Assert.Same(woken.Find("stand/bulb"), Scene.FindNamed("bulb"));
        // A dormant tree can be woken once; a second call throws.
        Assert.Throws<InvalidOperationException>(lamp.Wake);
    }

    [Fact]
    public void A_copy_takes_present_values_and_remaps_only_references_inside_it()
    {
        // Since "a" is inactive, neither it nor its copy runs a hook, and the list stays empty
        // until the event is invoked.
        Entity room = Spawn(
            """
            children:
              door: {}
              a:
                active: false
                Probe: {m_target: door, m_friends: [b], m_fired: [Ping, {to: b, call: Take, with: 4}]}
                children: {b: {Probe: {}}}
            """
        );
        Entity original = room.Find("a")!;
        original.Require<Probe>().m_speed = 5;
        Entity copy = original.Copy(room, twin => (twin.Name, twin.Find("b")!.Name) = ("a2", "b2"));
        Assert.Equal("", Calls());

        Probe probe = copy.Require<Probe>();
        probe.m_fired.Invoke();
        Assert.Equal("a2.Ping b2.Take4", Calls());
        // The speed of 5 was set after spawning, so the copy takes live values and not those in
        // the YAML. door lies outside the copied tree and stays the target, while b lies inside it
        // and is replaced by b2.
        Assert.Equal((5, "door", "b2"), (probe.m_speed, probe.m_target!.Name, probe.m_friends[0].Entity.Name));
    }

    [Theory]
    [InlineData("Prob: {}", "unknown component 'Prob'; did you mean 'Probe'?")]
    [InlineData("Probe: {m_sped: 1}", "unknown Probe field 'm_sped'; did you mean 'm_speed'?")]
    [InlineData("Probe: {m_speed: fast}", "expected a number, found 'fast'")]
    [InlineData("Probe: {m_target: nowhere}", "unknown entity 'nowhere'")]
    [InlineData("Probe: {m_fired: Pang}", "unknown handler 'Pang'; did you mean 'Ping'?")]
    [InlineData("layer: grund", "unknown layer 'grund'; did you mean 'ground'?")]
    [InlineData("tag: player", "unknown tag 'player'; did you mean 'Player'?")]
    [InlineData("pieces: [{lump: [0, 0]}]", "unknown template 'lump'; did you mean 'lamp'?")]
    [InlineData("pieces: [{lamp: [0, 0], stand/blub: {}}]", "unknown child 'blub'; did you mean 'bulb'?")]
    [InlineData("children: {x: {Needy: {}}}", "Needy needs 'm_probe'")]
    [InlineData("children: {x: {Needy: {m_probe: .}}}", "'.' has no Probe")]
    [InlineData("extends: broken", "cycle: 'broken' needs itself")]
    [InlineData("name: again", "'name' is given twice")]
    public void A_mistake_is_reported_with_its_line(string line, string expected)
    {
        ContentFile file = Files.Put("templates/broken.yaml", $"name: broken\n{line}");
        ContentException problem = Assert.Single(ContentCheck.Run(file));
        Assert.Equal($"templates/broken.yaml:2: {expected}", problem.Message);
        Assert.Empty(Scene.Roots);
    }

    [Theory]
    [InlineData("layers: [default, ground]\nmeets: {default: [ground, lava]}", "meets: there is no layer 'lava'")]
    [InlineData(
        "layers: [default, l1, l2, l3, l4, l5, l6, l7, l8, l9, l10, l11, l12, l13, l14, l15, l16, l17, l18, l19, l20, l21, l22, l23, l24, l25, l26, l27, l28, l29, l30, l31, l32]",
        "layers: 33 are more than a mask holds, 32"
    )]
    public void A_layer_table_that_masks_cannot_hold_is_refused(string line, string expected)
    {
        ContentFile file = Files.Put("config/layers.yaml", $"type: LayerTable\n{line}");
        // In the second case default and l1 to l32 make 33 layers, one more than a mask holds.
        // Comparing the end of the message leaves out the position in front of it.
        Assert.Contains(ContentCheck.Run(file), problem => problem.Message.EndsWith(expected));
    }

    public sealed class Needy : Component
    {
        /// <summary>
        /// Non-nullable, unlike Probe.m_target, and reported by the check when left out.
        /// </summary>
        [Authored]
        public Probe m_probe = null!;
    }
}
