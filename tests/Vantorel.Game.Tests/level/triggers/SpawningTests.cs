/*
 * Checks what makes things appear in a level or vanish from it: spawners, waves, dummies,
 * persistent triggers, false ground and hidden pieces. Most tests build a level from a few pieces,
 * raise a key or roll the ball, and count what the scene then holds. Raise acts without a tick, so
 * a count taken straight after it shows what the trigger did at once.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Level.Pickups.Coins;

namespace Vantorel.Game.Tests.Level.Triggers;

public sealed class SpawningTests : WiringTest
{
    [Fact]
    public void AKeyedSpawnerStopsAtItsMaximumUntilItsDrainTakesOne()
    {
        StartWith("{spawner: [8, 6], m_key: k, m_maxAmount: 2, pieces: [{spawner-drain: [10, 0]}]}");
        // Switching the key off must not drop a crate.
        Raise("k", false);
        Assert.Empty(Scene.FindAll<Crate>());
        for (int i = 0; i < 3; i++)
        {
            Raise("k");
            Tick(40);
        }
        Assert.Equal(2, Scene.FindAll<Crate>().Count);

        // The drain is placed relative to its spawner, so it lies at 8 + 10 = 18 and height 6,
        // just where the crate is put.
        Find<Crate>().Position = new Vector2(18, 6);
        Tick(2);
        Assert.Single(Scene.FindAll<Crate>());
        Raise("k");
        Assert.Equal(2, Scene.FindAll<Crate>().Count);
    }

    [Fact]
    public void ASpawnerWithoutAKeyDropsEveryFiveSeconds()
    {
        StartWith("{spawner: [8, 6]}");
        Session.TickUntil(() => Scene.FindAll<Crate>().Count == 1);
        Raise("");
        // Five seconds are 300 ticks; a drop set off by the raise above would end the wait far too
        // early.
        Assert.InRange(Session.TickUntil(() => Scene.FindAll<Crate>().Count == 2), 299, 302);
    }

    [Fact]
    public void AWaveGrowsInAndEndsWithItsLastMonsterEvenAGoldenOne()
    {
        StartWith(
            "{wave: [0, 0], m_key: go, m_nextWaveKey: next, pieces: [{walker: [20, 0], name: former}, {walker: [30, 0], name: latter}, {crate: [9, 0]}]}"
        );
        List<bool> next = Overhear("next");
        Assert.Empty(Scene.FindAll<ObjectBase>());
        Raise("go");
        Assert.Single(Scene.FindAll<Crate>());
        Tick(90);
        // The crate is there at once, but a monster stays out of the physics while it grows, still
        // at 90 ticks and no longer at 135.
        Assert.False(Named("former").Require<Body>().Simulated);
        Tick(45);
        Assert.True(Named("former").Require<Body>().Simulated);
        Assert.Null(Scene.FindNamed("wave-rift"));

        Entity gold = Entity.Create("gold");
        // The golden one takes the latter's place in the wave's count, so the death of the former
        // does not yet raise the next key.
        GameController.MonsterTransform(Named("latter"), gold);
        Named("former").Require<ObjectBase>().Hurt(99);
        Tick(120);
        Assert.Empty(next);
        GameController.MonsterDead(gold);
        Assert.Equal([true], next);
    }

    [Fact]
    public void ADummyLeavesItsReplacementInPlayButNotWhenTheLevelIsLeft()
    {
        StartWith(
            "{surprise-box: [5, 0], name: former, dummyObject: crate}",
            "{surprise-box: [9, 0], name: latter, dummyObject: crate}"
        );
        Named("former").DestroyNow();
        Assert.Equal(5, Find<Crate>().Position.X);
        // Once the level is being left, a destroyed dummy leaves nothing behind, so the one crate
        // is still that of the former.
        GameController.quitEvent.Raise(QuitGameReason.Restart, false);
        Named("latter").DestroyNow();
        Assert.Single(Scene.FindAll<Crate>());
    }

    [Fact]
    public void APersistentTriggerFiresOnceForEachTimeThatItIsSwitchedOn()
    {
        StartWith(
            "{trigger: [3, 0], m_key: k, m_persistent: true, name: line}",
            "{appear: [0, 0], m_key: again, m_objects: [line]}"
        );
        List<bool> raised = Overhear("k");
        Raise("again");
        // The ball crosses the trigger at 3 twice, there and back, and only the first crossing
        // counts until it is switched on again.
        Play("wait 0.5\nroll to 6\nroll to 0");
        Assert.Single(raised);
        Named("line").SetActive(true);
        Play("roll to 6");
        Assert.Equal(2, raised.Count);
    }

    [Fact]
    public void FalseGroundFadesOnlyWhileTheBallIsBehindIt()
    {
        StartWith("{secret-wall: [0, 0], outline: [[3, 0], [9, 0], [9, 3], [3, 3]]}");
        Renderer wall = Named("secret-wall").Require<Renderer>();
        // The second of waiting lets the fade finish; the wall covers 3 to 9, so 6 is behind it
        // and 12 is clear.
        Play("roll to 6\nwait 1");
        Assert.Equal(0, wall.Alpha);
        Play("roll to 12\nwait 1");
        Assert.Equal(1, wall.Alpha);
    }

    [Fact]
    public void WhatIsStillHiddenCountsAsAStarAndChangesWithTheOtherCoins()
    {
        StartWith(
            "{offer-crown-coins: [3, 1]}",
            "{trigger: [6, 0], m_key: k}",
            "{appear: [0, 0], m_key: k, pieces: [{coin: [14, 0.5]}, {star: [16, 0.5]}]}"
        );
        // The star is counted from the start, although neither it nor the coin exists in the scene
        // before k is raised.
        Assert.Equal(1, MainModel.levelResult!.maxPoint);
        Assert.Null(Scene.Find<ObjectCoin>());

        Play("right until x > 17");

        // One coin counts as 2 because the offer taken at 3 also applies to a coin that was hidden
        // at the time.
        Assert.Equal((2, 0), (Coins, MainModel.levelResult.remainPoint));
    }
}
