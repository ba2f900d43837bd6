namespace Vantorel.Engine.Tests.Animation;

/// <summary>A world with one small rig, whose arm reaches one unit right from a shoulder one unit up.</summary>
public abstract class PuppetTest : EngineTest
{
    protected PuppetTest()
    {
        Files.Put("rigs/puppet.svg", Sheet("body", "body:gold", "arm", "mouth", "mouth.open", "sword:armed"));
        Files.Put("rigs/puppet-skin-7.svg", Sheet("mouth.open"));
        Files.Put(
            "rigs/puppet.yaml",
            """
            skins: puppet-skin-
            aim: {gun: target}
            upright: [lamp]
            bones:
              body: [0, 0]
              body/arm: [0, -128, sword]
              arm/hand: [128, -128]
              body/lamp: [0, -64]
              gun: [0, 0]
              gun/muzzle: [-128, 0]
              target: [-256, 0]
            clips:
              idle: {length: 1}
              attack: {arm.turn: {0.5: -90 Linear}, mouth: {0.25: open}, events: {0: begin, 0.25: hit, 0.5: last}}
              slow: {like: attack, length: 2}
              sway: {length: 1, body.x: wave 128}
              aside: {length: 1, mix: 0.5, body.x: 128}
              blip: {}
            """
        );
    }

    protected static string Sheet(params string[] ids) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-128 -192 256 256" data-pivot="0 0">{string.Concat(ids.Select(id => $"\n<g id=\"{id}\"><circle r=\"9\"/></g>"))}</svg>""";

    protected static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new(x, y), actual) < 0.002f, $"expected <{x}, {y}>, found {actual}");
}
