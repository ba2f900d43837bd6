/*
 * Checks what the main camera shows while a CameraBrain chooses among virtual cameras, blends
 * between them and adds shakes. The constructor spawns the scene afresh for each test, since xUnit
 * makes a new instance per test. Tests switch entities, tick and then call AssertShows, which does
 * not tick itself.
 */
using Vantorel.Engine.Cameras;

namespace Vantorel.Engine.Tests.Cameras;

public sealed class CameraBrainTests : EngineTest
{
    readonly Entity m_scene;
    readonly CameraBrain m_brain;

    public CameraBrainTests()
    {
        m_scene = Spawn(
            """
            children:
              ball: {at: [3, 0]}
              real: {Camera: {}, CameraBrain: {blendTime: 2}, ImpulseSource: {velocity: [0, 1]}}
              player: {VirtualCamera: {size: 5, follow: ball, offset: [1, 2]}}
              boss: {active: false, at: [24, 2], VirtualCamera: {size: 9}}
              rail: {active: false, at: [0, 10], VirtualCamera: {size: 5, follow: ball, path: [[0, 0], [8, 0]]}}
            """
        );
        m_brain = m_scene.GetInChildren<CameraBrain>()!;
    }

    [Fact]
    public void BlendsToTheNewestCameraAndBackWithoutAJump()
    {
        List<string> heard = [];
        m_brain.Listen(
            m_brain.Activated,
            (to, from) =>
                heard.Add($"{from?.Entity.Name}>{to.Entity.Name} {m_brain.IsBlending} {m_brain.BlendDuration}")
        );
        Tick();
        AssertShows(4, 2, 5);

        m_scene.Find("boss")!.SetActive(true);
        // After 60 ticks, half of the 2 s blend, x is (4 + 24) / 2 = 14 and size is (5 + 9) / 2 =
        // 7.
        Tick(60);
        AssertShows(14, 2, 7);

        m_brain.BlendTime = 1;
        // The way back starts from the half-blended view, so halfway through the new 1 s blend x
        // is (14 + 4) / 2 = 9.
        m_scene.Find("boss")!.Destroy();
        m_scene.Find("boss")!.SetActive(false);
        Tick(30);
        AssertShows(9, 2, 6);
        Tick(31);
        Assert.False(m_brain.IsBlending);
        Assert.Equal([">player False 0", "player>boss True 2", "boss>player True 1"], heard);
    }

    [Fact]
    public void ACameraOnARailStaysOnIt()
    {
        m_scene.Find("rail")!.SetActive(true);
        Tick();
        AssertShows(3, 10, 5);
        // The path is local to the rail, so in the world it spans x 0 to 8 at y 10, and a far ball
        // leaves the camera at its end.
        m_scene.Find("ball")!.Position = new(50, -4);
        Tick();
        AssertShows(8, 10, 5);
    }

    [Theory]
    [InlineData(ImpulseShape.Explosion)]
    [InlineData(ImpulseShape.Rumble)]
    [InlineData(ImpulseShape.Custom)]
    public void ShakesPlayThroughAFreezeAndEndOrAreCleared(ImpulseShape shape)
    {
        ImpulseSource shaker = m_brain.Get<ImpulseSource>()!;
        Curve zigzag = new(new(0, 0), new(0.05f, 1), new(0.1f, 0));
        Time.Scale = 0;
        shaker.Fire(shape, 0.5f, 0.5f, zigzag);
        float widest = 0;
        for (int i = 0; i < 31; i++)
        {
            Tick();
            // The impulse velocity points along y, so the shake is measured from the resting
            // height of 2.
            widest = Math.Max(widest, Math.Abs(m_brain.Position.Y - 2));
        }
        Assert.InRange(widest, 0.4f, 0.501f);
        AssertShows(4, 2, 5);

        shaker.Fire(shape, 5, 1, zigzag);
        Tick(3);
        Impulse.ClearAll();
        Tick();
        AssertShows(4, 2, 5);
    }

    void AssertShows(float x, float y, float size)
    {
        Vector3 shot = new(m_brain.Position, Camera.Main!.Size);
        Assert.True(Vector3.Distance(shot, new(x, y, size)) < 0.02f, $"shows {shot}");
    }
}
