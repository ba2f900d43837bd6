/*
 * Follows shots from launch to impact, some started by hand through Init and others fired by
 * cannons, plants and monsters. Hand-launched shots are placed as pieces first, found in the scene
 * and then given their direction, speed or target. The outcome is read from the ball's health, the
 * shot's disappearance and the state of whatever stood in its way.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Tests.Enemies;

public sealed class ProjectileTests : MonsterTest
{
    [Theory]
    [InlineData("bullet-iron", true, 3)]
    [InlineData("bullet-seed", false, 2)]
    public void AShotPassesPickupsAndZonesAndOnlyACannonsKillsAMonster(string bullet, bool kills, int health)
    {
        // Flying left from x 10, the shot meets the coin, the plate, the walker and finally the
        // ball at 0. An iron bullet ends at the walker and spares the ball, whereas a seed passes
        // the walker and costs a pip.
        StartWith(
            "{walker: [4, 0], m_moveSpeed: 0}",
            "{coin: [8, 0.5]}",
            "{plate: [7, 0]}",
            $"{{{bullet}: [10, 0.5]}}"
        );
        ObjectBase walker = Find<ObjectBase>();
        ObjectEnemyBullet shot = Find<ObjectEnemyBullet>();

        shot.Init(new(-3, 0), 10);
        TickUntil(() => shot.IsGone);

        Assert.Equal((kills, health), (walker.isDead, Health));
    }

    /// <summary>
    /// Shooters stand on both sides of the ball, and some above it, since a shot that starts inside
    /// its shooter could be stopped there. The aiming cannon at x -8 has its target 8 to the right
    /// and 0.5 up, which is where the ball rests.
    /// </summary>
    [Theory]
    [InlineData("{cannon: [8, 0]}")]
    [InlineData("{cannon: [-8, 0], m_angle: 0}")]
    [InlineData("{cannon-aiming: [8, 0]}")]
    [InlineData("{cannon-aiming: [-8, 0], target/: {at: [8, 0.5]}}")]
    [InlineData("{fire-plant: [8, 0]}")]
    [InlineData("{fire-plant: [-8, 0], m_facesRight: true}")]
    [InlineData("{dragon: [-0.55, 5], path: []}")]
    [InlineData("{dragon: [8, 0.8], path: [[0, 0], [-1, 0]], m_fireDirectionX: true}")]
    [InlineData("{space-flyer: [3, 4]}")]
    [InlineData("{weasel: [3, 0], m_moveSpeed: 0, m_runShootDelay: 1}")]
    public void AShotClearsItsShooterAndCostsOnePip(string shooter)
    {
        StartWith(shooter);

        TickUntil(() => Health < 3, limit: 300);

        Assert.Equal(2, Health);
    }

    [Fact]
    public void ACannonballCanBeStompedAndThenDropsHarmlessly()
    {
        StartWith("{cannonball: [0, 3]}");
        ObjectCanonBulletJumpable shot = Find<ObjectCanonBulletJumpable>();
        // A speed of 0 leaves the cannonball hanging under the falling ball, so the contact is a
        // stomp from above.
        shot.Init(Vector2.UnitX, 0);
        Ball.Position = new(0, 6);

        TickUntil(() => Ball.playerRigidbody.Velocity.Y > 15);

        Assert.InRange(TickUntil(() => shot.IsGone), 117, 121);
        Assert.Equal(3, Health);
    }

    [Fact]
    public void AKeyedCannonShootsOnlyWhenItsKeyIsRaisedTrue()
    {
        StartWith("{cannon-keyed: [8, 0], m_key: trap, m_invisible: true}");

        // A false value for the right key and a true value for another one must both be ignored.
        GameController.DoTrigger("trap", false, null);
        GameController.DoTrigger("other", true, null);
        Tick(150);
        Assert.Equal(3, Health);

        GameController.DoTrigger("trap", true, null);
        Tick(150);
        Assert.Equal(2, Health);
    }

    [Fact]
    public void AHeartHurtsAndDrawsTheBallToItsShooter()
    {
        StartWith("{bullet-heart: [6, 0.5]}", "{sign: [-20, 0]}");

        Find<ObjectBulletHypnosis>().Init(-Vector2.UnitX, 2, Named("sign"));
        // Right is held after the hit, so ending left of -1 means that the pull towards the sign
        // at x -20 beats the player's input.
        Play("wait until hurts = 1\nright for 1.5");

        Assert.True(Ball.Position.X < -1);
    }

    [Fact]
    public void ASporeFromAHighPointLandsFarAndABombBlastsOnTheGround()
    {
        StartWith("{bullet-spore: [9, 9]}", "{bullet-bomb: [-1, 4]}");
        Entity boss = Spawn("{at: [30, 2], children: {mouth: {at: [-1, 1.5]}}}");
        ObjectBulletMushroom spore = Find<ObjectBulletMushroom>();

        spore.Init(boss.Find("mouth")!, boss);
        Find<ObjectBulletBomb>().Init(1);
        Vector2 last = default;
        // Stores the spore's position on every tick until it is gone. The comparison with default
        // is false away from the origin, so it merely fits the assignment into the condition, and
        // IsGone is tested first to keep the last position from before the end.
        TickUntil(() => spore.IsGone || (last = spore.Position) == default);

        // The mouth is at x 29, that is 30 - 1, so the spore comes down 10 units from it. The lost
        // pip is the bomb's, which falls one unit beside the ball.
        Assert.Equal(19, last.X, 0.5f);
        Assert.Equal(2, Health);
    }

    [Fact]
    public void ABallOfEnergyWaitsForTheBallAndSwingsIntoItsTarget()
    {
        StartWith("{bullet-energy: [3, 0.5]}");
        Entity target = Spawn("{at: [15, 6], layer: weak-point, CircleCollider: {radius: 0.1, isTrigger: true}}");
        List<long> kicks = Record(ObjectBulletCircular.cicularActivedEvent);
        ObjectBulletCircular energy = Find<ObjectBulletCircular>();
        energy.Init(0.5f, clockwise: true, 3, target);
        // Without a touch the energy ball must not drift at all, hence the exact comparison after
        // a full second.
        Tick(60);
        Assert.Equal(new(3, 0.5f), energy.Position);

        Play("right until bullet-energy.y > 0.6");

        Assert.InRange(TickUntil(() => energy.IsGone), 105, 121);
        Assert.Equal((1, 3), (kicks.Count, Health));
    }
}
