/*
 * Checks how tweens start, loop, chain, fail and end by playing a counted number of ticks and then
 * looking at one entity. Sixty ticks make a second, so the expected values follow from the ticks
 * played so far. Callbacks made by Say add words to m_heard, whose order shows which of them ran.
 * xUnit builds a new instance for each case, so the box starts at the origin and the list empty.
 */
namespace Vantorel.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    readonly Entity m_box;
    readonly List<string> m_heard = [];

    public TweenTests() => m_box = Entity.Create("box");

    [Fact]
    public void ReadsItsStartWhenTheDelayEndsAndCompletesOnTheExactTick()
    {
        // The delay ends at tick 30, after the move at tick 20, so the tween starts from x = 2. At
        // tick 45 it is half way, where the default ease gives 0.75, hence 8. Tick 60 completes
        // it.
        m_box.TweenX(10, 0.5f).After(0.5f).Then(Say("done"));
        Tick(20);
        m_box.Position = new(2, 7);
        Tick(25);
        AssertAt(2 + 8 * 0.75f, 7);
        Tick(14);
        Assert.Empty(m_heard);
        Tick();
        AssertAt(10, 7);
        Assert.Equal(["done"], m_heard);
    }

    [Fact]
    public void InstantTweensApplyInCreationOrderEvenWhileTimeIsStopped()
    {
        Time.Scale = 0;
        m_box.TweenX(1, 0).Then(Say("first"));
        m_box.TweenX(2, 0).Then(Say("second"));
        Tick();
        AssertAt(2, 0);
        Assert.Equal(["first", "second"], m_heard);
    }

    [Fact]
    public void KilledOrOrphanedTweensNeverComplete()
    {
        Entity doomed = Entity.Create("doomed");
        doomed.TweenX(1, 0.5f).Then(Say("orphan")).OnEnd(Say("orphan ended"));
        // Killing through the owner skips Then but still raises OnEnd, while destroying the owner
        // silences both.
        m_box.TweenX(1, 0.5f).Then(Say("by owner")).OnEnd(Say("ended"));
        Tween? own = null;
        // The setter first runs in a tick, when own is already assigned, and kills the tween
        // during its only step, so Then stays silent.
        own = Tween.Value(null, 0, 1, 0, _ => own!.Kill()).Then(Say("by itself"));
        Tween.Call(null, 0.5f, Say("ownerless"));
        Tick(5);
        doomed.Destroy();
        m_box.KillTweens();
        Tick(60);
        Assert.Equal(["ended", "ownerless"], m_heard);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTheGameIsPaused()
    {
        Tween held = m_box.TweenX(1, 0.1f).InRealTime();
        // Real time ignores Time.Scale but not the tween's own TimeScale, so this one waits too.
        // Once both scales are 1, six ticks make the 0.1 s it needs.
        held.TimeScale = 0;
        m_box.TweenY(1, 0.1f);
        m_box.TweenScale(2, 0.1f).InRealTime();
        Time.Scale = 0;
        Tick(30);
        AssertAt(0, 0);
        Assert.Equal(new Vector2(2), m_box.LocalScale);

        (Time.Scale, held.TimeScale) = (1, 1);
        Tick(6);
        AssertAt(1, 1);
    }

    /// <summary>
    /// Tick 75 is a quarter into the second lap: Restart gives 0 + 1, Yoyo 4 - 1 and Incremental 4
    /// + 1. OnLap is not raised for the final lap, so two laps say "lap" once.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1, 4)]
    [InlineData(LoopType.Yoyo, 3, 0)]
    [InlineData(LoopType.Incremental, 5, 8)]
    public void Loops(LoopType type, float inSecondLap, float atEnd)
    {
        m_box.TweenX(4, 1).Eased(Ease.Linear).Looped(type, 2).OnLap(Say("lap")).Then(Say("done"));
        Tick(75);
        AssertAt(inSecondLap, 0);
        Tick(45);
        AssertAt(atEnd, 0);
        Assert.Equal(["lap", "done"], m_heard);
    }

    [Fact]
    public void AKeptTweenPlaysBackAndForthFromWhereItStands()
    {
        Tween drop = m_box.TweenY(-6, 1).Eased(Ease.Linear).Kept().Then(Say("down")).OnRewound(Say("up"));
        Tick(70);
        // The tween ended at tick 60, so playing forwards from there must not say "down" again.
        drop.PlayForwards();
        Tick();
        drop.PlayBackwards();
        Tick(20);
        AssertAt(0, -4);
        Tick(50);
        drop.PlayForwards();
        Tick(60);
        AssertAt(0, -6);
        Assert.Equal(["down", "up", "down"], m_heard);
    }

    [Fact]
    public void ASequenceChainsItsStepsAndRepeatsItsCallsEveryLap()
    {
        // A lap lasts 0.5 + 0.25 + 0.5 = 1.25 s, or 75 ticks, because With runs beside the step
        // before it and After adds to the length. Tick 66 is 0.1 s into the last 0.25 s move,
        // hence 0.4.
        Tween
            .Sequence(m_box)
            .Call(Say("start"))
            .Add(m_box.TweenX(4, 0.5f).Then(Say("there")))
            .With(m_box.TweenY(2, 0.25f))
            .Wait(0.25f)
            .Add(m_box.TweenX(8, 0.25f).Eased(Ease.Linear).After(0.25f))
            .Call(Say("end"))
            .Looped(laps: 2);
        Tick(66);
        AssertAt(4 + 4 * 0.4f, 2);
        // Tick 90 is half way through the first move of lap two, which starts from 0 again and not
        // from 8: 4 * 0.75 = 3.
        Tick(24);
        AssertAt(3, 2);
        Tick(60);
        Assert.Equal(["start", "there", "end", "start", "there", "end"], m_heard);
    }

    [Fact]
    public void ASequenceAnswersForItsStepsAndRefusesALoopThatItCannotPlay()
    {
        Sequence sequence = Tween
            .Sequence(null)
            .Add(m_box.TweenX(4, 0.5f).Then(Say("first")))
            .Add(m_box.TweenY(4, 0.5f).Then(Say("second")));
        Assert.Throws<ArgumentException>(() => sequence.Looped(LoopType.Incremental));

        // Added steps answer to the sequence and no longer to the box, so this leaves them
        // running.
        m_box.KillTweens();
        Tick(45);
        sequence.Kill();
        Tick(45);
        Assert.Equal(["first"], m_heard);
    }

    [Fact]
    public void AYoyoSequenceSoughtToItsEndRunsBackThroughEveryLeg()
    {
        Tween tour = Tween
            .Sequence(m_box)
            .Add(m_box.TweenPosition(new(4, 0), 1).Eased(Ease.Linear).Then(Say("corner")))
            .Add(m_box.TweenPosition(new(4, 4), 1).Eased(Ease.Linear))
            .Looped(LoopType.Yoyo);
        // Seeking raises no callbacks, and neither does crossing the corner backwards. The next 90
        // ticks undo the second leg and half of the first, which gives (2, 0).
        tour.Seek(tour.Duration);
        AssertAt(4, 4);
        Tick(90);
        AssertAt(2, 0);
        Assert.Empty(m_heard);
        Tick(120);
        AssertAt(4, 2);
    }

    /// <summary>
    /// From 350 the short way to 10 is +20, half way at 360, which equals 0. The long way is -340,
    /// half way at 180, and 730 is +380 away, half way at 540, again 180.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(10, false, 180)]
    [InlineData(730, false, 180)]
    public void TurnsTheShortWayOrAllTheWay(float to, bool shortest, float halfway)
    {
        m_box.Rotation = 350;
        m_box.TweenRotation(to, 1, shortest).Eased(Ease.Linear);
        Tick(30);
        Assert.Equal(0, MathX.DeltaAngle(halfway, m_box.Rotation), 0.01f);
    }

    [Fact]
    public void PathsKeepTheirSpeedJumpsTheirHeightAndShakesTheirPlace()
    {
        // The path is 10 long, so half the time covers 5: 1 across and 4 up.
        m_box.TweenPath([new(0, 0), new(1, 0), new(1, 9)], 1).Eased(Ease.Linear);
        Tick(30);
        AssertAt(1, 4);
        Tick(30);

        m_box.TweenJump(new(5, 9), 3, 1).Eased(Ease.Linear);
        Tick(30);
        AssertAt(3, 12);
        Tick(30);

        m_box.TweenShake(new(0.15f, 0), 0.1f).Looped(laps: 3);
        Tick(2);
        Assert.InRange(m_box.Position.X, 5.01f, 5.15f);
        Tick(20);
        AssertAt(5, 9);
    }

    [Fact]
    public void ASmoothPathMeetsEveryPointWithoutACornerAtAnEvenSpeed()
    {
        m_box.TweenPath([new(2, 2), new(4, 0)], 1, smooth: true).Eased(Ease.Linear);
        List<Vector2> way = [m_box.Position];
        for (int i = 0; i < 60; i++)
        {
            Tick();
            way.Add(m_box.Position);
        }

        Assert.InRange(way.Min(point => Vector2.Distance(point, new(2, 2))), 0, 0.05f);
        AssertAt(4, 0);
        Vector2[] legs = [.. way.Zip(way.Skip(1), (from, to) => to - from)];
        float widestTurn = legs.Zip(legs.Skip(1), (a, b) => MathF.Abs(MathX.DeltaAngle(MathX.Angle(a), MathX.Angle(b))))
            .Max();
        // Straight legs would turn through 90 degrees in one tick at the middle point.
        Assert.InRange(widestTurn, 0, 30);
        Assert.InRange(legs.Max(leg => leg.Length()) / legs.Min(leg => leg.Length()), 1, 1.2f);
    }

    [Fact]
    public void AFailingTweenIsReportedOnceAndSparesTheOthers()
    {
        // This would throw on each of the ten ticks if the tween were not dropped after its first
        // failure.
        Tween.Value(m_box, 0, 1, 1, _ => throw new InvalidOperationException());
        m_box.TweenX(1, 0.1f);
        Tick(10);
        AssertAt(1, 0);
        Assert.StartsWith("box", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
    }

    Action Say(string word) => () => m_heard.Add(word);

    void AssertAt(float x, float y) =>
        Assert.True(Vector2.Distance(m_box.Position, new(x, y)) < 0.001f, $"at {m_box.Position}, not ({x}, {y})");
}
