/*
 * Checks how long particles and trails live, where they go and that they run without allocating.
 * Effects are spawned from YAML and driven by Tick at 60 ticks a second, so lifetimes in seconds
 * turn into tick counts. Ranges in the assertions leave room for a tick more or less.
 */
namespace Vantorel.Engine.Tests.Drawing;

public sealed class ParticleTests : EngineTest
{
    public ParticleTests() =>
        Files.Put("art/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16"/>""");

    [Fact]
    public void AOneShotLastsAsLongAsItsSlowestChildWhateverChanceGives()
    {
        Entity effect = Spawn(
            """
            Particles: {sprite: dot, burst: 3, life: 0.1, oneShot: true}
            children:
              smoke: {Particles: {sprite: dot, burst: 1, delay: 0.5, life: [0.01, 1]}}
            """
        );
        // The child can last 0.5 s of delay plus at most 1 s of life, which is 90 ticks. The
        // effect must wait that long even if the random life comes out near 0.01.
        Tick(88);
        Assert.False(effect.IsGone);
        Tick(6);
        Assert.True(effect.IsGone);
    }

    [Fact]
    public void AKeptEffectWaitsForPlayAndDiesDownAfterStop()
    {
        Entity effect = Spawn(
            """
            Particles: {sprite: dot, rate: 30, life: 1, autoPlay: false}
            children:
              more: {Particles: {sprite: dot, burst: 5}}
            """
        );
        Particles particles = effect.Require<Particles>();
        Tick(5);
        Assert.False(particles.IsAlive);

        particles.Play();
        Tick();
        Assert.Equal(5, effect.Find("more")!.Require<Particles>().Count);
        Tick(200);
        // At 30 particles a second that each live 1 s, the count settles near 30. Half a second
        // after Stop about 15 are left, and after a full second none.
        Assert.InRange(particles.Count, 29, 31);

        particles.Stop();
        Tick(30);
        Assert.InRange(particles.Count, 14, 16);
        Tick(31);
        Assert.False(particles.IsAlive);
    }

    /// <summary>
    /// One second of flight at speed 6 gives x 6. Gravity 4 adds a fall of 4 / 2 = 2, drag 3
    /// shortens the way to 6 * (1 - e^-3) / 3 = 1.9, and a local particle is carried along by the
    /// emitter to y 50.
    /// </summary>
    [Theory]
    [InlineData("gravity: 4", 6, -2)]
    [InlineData("drag: 3", 1.9f, 0)]
    [InlineData("local: true", 6, 50)]
    public void AParticleFliesOnAfterItsEmitterHasMoved(string setting, float x, float y)
    {
        Entity effect = Spawn(
            $"Particles: {{sprite: dot, burst: 1, life: 2, speed: 6, direction: 0, spread: 0, {setting}}}"
        );
        Tick();
        effect.Position = new(0, 50);
        Tick(60);
        Assert.InRange(Vector2.Distance(new(x, y), effect.Require<Particles>().Bounds.Center), 0, 0.01f);
    }

    [Fact]
    public void ATrailCoversTheWayOfItsLastMomentsAndIsWipedWhenSwitchedOff()
    {
        Trail trail = Spawn("Trail: {sprite: dot, seconds: 0.5, startWidth: 0}").Require<Trail>();
        for (int i = 1; i <= 100; i++)
        {
            trail.Position = new(i, 0);
            Tick();
        }
        // The trail moves one unit a tick and keeps 0.5 s, or 30 ticks, so its tail lies near 100
        // - 30 = 70.
        Assert.InRange(trail.Bounds.Min.X, 70, 71);
        Assert.Equal(100, trail.Bounds.Max.X);

        trail.IsEnabled = false;
        trail.Position = new(500, 0);
        trail.IsEnabled = true;
        Tick();
        // A width of 0 shows that no stretch from x 100 to 500 was kept.
        Assert.Equal(0, trail.Bounds.Width);
    }

    [Fact]
    public void SteadyEffectsAllocateNothing()
    {
        Entity effect = Spawn("Particles: {sprite: dot, rate: 200, speed: 2}\nTrail: {sprite: dot}\nCamera: {}");
        DrawList list = new();
        // The first run lets buffers grow and code compile, so that the second measures the steady
        // state.
        Run();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(list.Commands.Length > 90);

        void Run()
        {
            for (int i = 0; i < 120; i++)
            {
                effect.Position += new Vector2(0.1f, 0);
                Tick();
                Stage.Current.Draw(list);
            }
        }
    }
}
