/*
 * Places boxes, spawners, stars, coins, keys and a gate on one flat floor, and checks what they
 * give to a fighter who breaks them, walks through them or sets off their trigger key. Results are
 * read from the scene, by counting the objects that lie in it, and from the running totals of
 * health, stars and coins. Thrown objects need time to land, so ticks are let pass between an
 * action and the reading or the walk that follows it.
 */
using Vantorel.Game.Level.Pickups.Coins;
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>The boxes that the fighter breaks, what they throw out, and the coins, potions and stars that he takes.</summary>
public sealed class StickPickupTests : StickTest
{
    const string FLAT = "{sharp: [[-40, 0], [200, 0]], decor: false}";

    [Fact]
    public void ABoxBrokenByHisBlowsThrowsOutEachRowThatRollsAndAPotionHealsHimNoFurtherThanFull()
    {
        // Three rows give two kinds of loot: three coins, one large potion from a row without a
        // value, and nothing from the row whose value is 0.
        StartStick(
            [FLAT],
            [
                "{stick-box: [1.6, 0], name: box, m_rewards: [{value: 3}, {rewardType: healPotionLarge}, {value: 0, rewardType: healPotionMini}]}",
            ]
        );
        STCrackingBox box = Named("box").Require<STCrackingBox>();
        while (!box.isDead)
        {
            Tap(Key.S);
            Tick(30);
        }
        Session.TickUntil(() => box.Entity.IsGone, limit: 120);
        Assert.Equal(3, Scene.FindAll<ObjectSingleCoinPhysics>().Count());
        Assert.Single(Scene.FindAll<STObjectHealPotion>());

        // The hit makes room for healing, and the 200 at the end shows that the potion filled the
        // gap without going over.
        STGameController.HitPlayer(new() { damage = 30 });
        Tick(120);
        // The box may throw the potion to either side, so he walks to where it landed.
        Key towards = Find<STObjectHealPotion>().Position.X > Hero.Position.X ? Key.Right : Key.Left;
        Press(towards);
        Session.TickUntil(() => !Scene.FindAll<STObjectHealPotion>().Any(), limit: 600);
        Release(towards);
        Assert.Equal(200, STGameModel.hp);
    }

    [Fact]
    public void ASpawnerDropsOnEachTrueKeyUpToItsLimit()
    {
        StartStick([FLAT], ["{stick-coin-spawner: [30, 4], m_key: pay, m_maxDrop: 2, m_numberCoin: 4}"]);
        // Single fails unless the scene holds exactly one burst. The coins are counted as its
        // siblings named "piece", so those of earlier drops add up.
        int Coins() =>
            Scene.FindAll<CoinBurst>().Single().Entity.Parent!.Children.Count(child => child.Name == "piece");
        GameController.DoTrigger("pay", false, null);
        Tick();
        Assert.Equal(0, Coins());
        for (int drop = 1; drop <= 3; drop++)
        {
            GameController.DoTrigger("pay", true, null);
            Tick(5);
            // Three true keys give 4, 8 and again 8 coins, as the third is past m_maxDrop.
            Assert.Equal(4 * Math.Min(drop, 2), Coins());
        }
    }

    [Fact]
    public void HeTakesAStarAndItsCoinsOnTheWay()
    {
        StartStick([FLAT], ["{stick-star: [3, 1]}", "{stick-coin-burst: [6, 1], m_numberCoin: 3, m_valueCoins: 10}"]);
        Play("right until hero.x > 12");
        Tick(60);
        // The walk back picks up coins that the burst threw behind him.
        Play("left until hero.x < 3");
        Assert.Equal(1, Stars);
        Assert.Equal(6, Coins);
    }

    [Fact]
    public void KeysTakenOneAfterTheOtherTrailHimInTurnAndTheFirstOpensItsGate()
    {
        StartStick(
            [FLAT],
            [
                "{stick-key: [3, 1], name: first, m_key: gate}",
                "{stick-key: [6, 1], name: second, m_key: vault}",
                "{gate: [14, 0], m_key: gate, name: gate}",
            ]
        );
        Play("right until hero.x > 9");
        Tick(120);
        STObjectKey first = Named("first").Require<STObjectKey>();
        STObjectKey second = Named("second").Require<STObjectKey>();
        // The index follows the order of taking and sets the distance: the first key hangs 1
        // behind him, the second 2.
        Assert.Equal((1, 2), (first.index, second.index));
        Assert.Equal(Hero.Position.X - 1, first.Position.X, 0.3f);
        Assert.Equal(Hero.Position.X - 2, second.Position.X, 0.3f);
        Assert.Equal(Hero.Position.Y + 2, first.Position.Y, 0.3f);

        Play("right until hero.x > 20");
        Assert.True(first.Entity.IsGone, "the key flew into its gate");
        Assert.False(second.Entity.IsGone, "the other key is still carried");
    }
}
