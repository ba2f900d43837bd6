/*
 * Tests the weasel, the fish, the fire snake and the fire ball, chiefly whether they resume their
 * routine after an interruption. Successive TickUntil calls spell out the expected path: each wait
 * begins where the previous one ended, so the places must be reached in that order.
 */
using Vantorel.Game.Enemies.Fire;
using Vantorel.Game.Enemies.Wildlife;
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Enemies;

public sealed class WildlifeTests : MonsterTest
{
    /// <summary>
    /// The corner at x 16 is the end of the ground in one row and a fence on longer ground in the
    /// other.
    /// </summary>
    [Theory]
    [InlineData("[{sharp: [[-30, 0], [16, 0]]}]", "")]
    [InlineData("[{sharp: [[-30, 0], [40, 0]]}]", ", {fence: [16, 0]}")]
    public void AWeaselFleesToItsCornerEvenWhileShootingAndGivesUpItsStar(string ground, string corner)
    {
        StartYaml(
            $$"""
            extends: level-spring
            ground: {{ground}}
            pieces: [{weasel: [5, 0], m_runShootDelay: 0.5, m_bulletSpeed: 0, m_scaryShootDelay: 99}{{corner}}]
            """
        );
        ObjectMonsterWeasle weasel = Find<ObjectMonsterWeasle>();
        Tick(240);
        Assert.InRange(weasel.Position.X, 15, 16);
        // The star counts towards the level's maximum from the start, but is not collected until
        // the weasel dies.
        Assert.Equal(("run", 1, 0), (weasel.spine.ClipName, MainModel.levelResult!.maxPoint, Stars));

        DropOn(weasel, aside: -0.1f);
        TickUntil(() => weasel.IsGone);

        Assert.Equal(1, Stars);
    }

    [Fact]
    public void AFishThatIsHitAsItCrouchesStillLeapsAndSwimsOn()
    {
        StartWith("{fish: [20, 0], health: 2}", "{fence: [17, 0]}");
        ObjectMonsterFish fish = Find<ObjectMonsterFish>();
        TickUntil(() => fish.spine.ClipName == "ready_attack");

        // The hit lands during the crouch and leaves one health. A fish stuck by it would miss the
        // leap, the swim past 22 or the second leap.
        fish.Hurt(1);

        TickUntil(() => fish.Position.Y > 3.9f);
        TickUntil(() => fish.Position.X > 22);
        TickUntil(() => fish.Position.Y > 3.9f);
    }

    [Fact]
    public void ASnakeKeepsToItsBeat()
    {
        StartWith("{fire-snake: [20, 0], m_startLeft: true}");
        Entity head = Named("fire-snake").Find("head")!;

        TickUntil(() => head.Position.X < 17.5f);
        TickUntil(() => head.Position.X > 22.5f);
        TickUntil(() => head.Position.X < 20);
    }

    [Theory]
    [InlineData("{fire-snake: [0, 0], m_jumpDuration: 1.5}")]
    [InlineData("{fire-ball: [0, 0.5]}")]
    public void FrozenJustAfterItHurtItMovesAndHurtsAgainOnceThawed(string piece)
    {
        StartWith(piece);
        TickUntil(() => Health == 2);
        // Keeps the ball away during the freeze, so that the last health can be put down to the
        // thawed monster.
        Ball.Position = new(-10, 0.5f);
        IFreezable monster = Find<IFreezable>();
        Entity block = Spawn(
            "{layer: debris, BoxCollider: {size: [1, 1], offset: [0, 0.5]}, ObjectIceBlock: {m_collider: ., m_spine: view},"
                + " children: {view: {Rig: {rig: ice-block}}}}"
        );

        monster.SetIceBlock(block);
        // SetIceBlock hangs the block on the part that moves, so the block's parent is the body to
        // watch.
        Entity body = block.Parent!;
        for (int tick = 0; tick < 240; tick++, Tick())
            Assert.InRange(body.Position.Y, 0, 1);
        // Announces the thaw before the block is destroyed. The monster can be frozen again about
        // 1.5 seconds later, and must then rise past 3 and hurt once more.
        block.Require<ObjectIceBlock>().onDisappear.Raise();
        block.Destroy();
        Assert.InRange(TickUntil(monster.CanSetIceBlock), 89, 93);
        TickUntil(() => body.Position.Y > 3);
        Ball.Position = body.Position;
        Tick(3);

        Assert.Equal(1, Health);
    }
}
