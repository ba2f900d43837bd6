namespace Vantorel.Engine.Tests.Animation;

public sealed class TimelineTests : PuppetTest
{
    readonly Timeline m_timeline;

    public TimelineTests() =>
        m_timeline = Spawn(
                """
                Prompter:
                Timeline:
                  tracks:
                    hero.x: {2: 4 Linear}
                    hero.play: {0.5: slow, 3: idle loop}
                    door.active: {1.5: false}
                    call: {1: Hold, 1.1: {call: Note, with: middle}, 4: {call: Note, with: finish}}
                  groups:
                    yes: {hero.move: {2: 0 0, 3: 1 5}, hero.skin: {0.2: gold}, call: {0.3: {call: Note, with: early}, 3: {call: Note, with: yes}}}
                    no: {hero.y: {2: 0, 3: -5}, call: {3: {call: Note, with: no}}}
                  markers: {finish: 4}
                children:
                  hero: {at: [10, 0], Rig: {rig: puppet}}
                  door: {}
                """
            )
            .Require<Timeline>();

    Rig Hero => m_timeline.Entity.Find("hero")!.Require<Rig>();
    string Heard => m_timeline.Entity.Require<Prompter>().Heard;

    [Fact]
    public void ASceneHoldsAtAQuestionAndGoesOnFasterWithTheChosenGroup()
    {
        m_timeline.Mute("yes", true);
        m_timeline.Mute("no", true);
        m_timeline.Play();
        Tick(100);
        AssertNear(12, 0, Hero.Position);
        Assert.Equal(("", ""), (Heard, Hero.Skin));

        m_timeline.Mute("yes", false);
        m_timeline.Speed = 3;
        m_timeline.Resume();
        Assert.Equal(("gold", 3), (Hero.Skin, Hero.Current()!.Speed));
        Tick(100);
        Assert.Equal("middle@102 yes@140 finish@160", Heard);
        AssertNear(15, 5, Hero.Position);
        Assert.Equal((false, 1), (m_timeline.IsPlaying, Hero.Current()!.Speed));
    }

    [Fact]
    public void SkippingBringsTheSceneUpToDateButMakesOnlyTheCallsStillAhead()
    {
        m_timeline.Mute("yes", true);
        m_timeline.Play();
        Tick(10);
        m_timeline.Pause();
        m_timeline.Seek(m_timeline.Marker("finish")!.Value - 0.1f);
        m_timeline.Play();
        AssertNear(14, -5, Hero.Position);
        Assert.Equal(("idle", false), (Hero.ClipName, m_timeline.Entity.Find("door")!.IsActive));
        Assert.Equal(0.9f, Hero.Current()!.Time, 0.001f);
        Tick(30);
        Assert.Equal("finish@16", Heard);
    }

    [Fact]
    public void AStoppedSceneIsNotResumedAndOneThatLosesAnActorPlaysOn()
    {
        m_timeline.Play();
        Tick(5);
        m_timeline.Stop();
        m_timeline.Pause();
        m_timeline.Resume();
        Tick(300);
        Assert.Equal("", Heard);

        m_timeline.Seek(1.05f);
        m_timeline.Play();
        Hero.Entity.Destroy();
        Tick(300);
        Assert.EndsWith("finish@482", Heard);
    }

    [Theory]
    [InlineData("hreo.x: 1", "did you mean 'hero'?")]
    [InlineData("hero.plya: idle", "did you mean 'play'?")]
    [InlineData("hero.play: {1: idel}", "has no clip 'idel'")]
    [InlineData("alpha: 1", "nothing that can fade")]
    [InlineData("call: {1: Nobody}", "unknown handler")]
    public void TheCheckFindsABrokenTrack(string track, string problem)
    {
        ContentFile file = Files.Put(
            "templates/scene.yaml",
            $"children: {{hero: {{Rig: {{rig: puppet}}}}}}\nTimeline:\n  tracks:\n    {track}"
        );
        Assert.Contains(problem, Assert.Single(ContentCheck.Run(file)).Message);
    }
}
